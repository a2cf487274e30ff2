/*
 * Gives each animal its named clips, so that the behaviour classes ask for a state and leave clip
 * names and looping to this code. Calls from Dog, Tiger and Kingkong pass through Play to the
 * inherited SetAnimation. WolfAnimation stands apart: it extends EnemyAnimationBase and uses that
 * class's PlayAnimation.
 */
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Enemies.Animals;

/// <summary>The clips of a charging animal. An empty name leaves that step unanimated.</summary>
public abstract class AnimalAnimation : SetupAnimation
{
    [ClipName] public string strIdle = "idle";

    public void PlayIdle() => Play(strIdle, true);

    /// <summary>
    /// Turns an empty name into null, which is how a blank field comes to mean no clip; calling
    /// SetAnimation directly would skip this.
    /// </summary>
    protected void Play(string name, bool loop) => SetAnimation(name == "" ? null : name, loop);
}

public sealed class DogAnimation : AnimalAnimation
{
    [ClipName] public string strRun = "run", strAttackPlayer = "attack", strAttackMeat = "eat";
    [ClipName] public string strDeadNormal = "die", strDeadFire = "die-fire";

    public void PlayRun() => Play(strRun, true);
    /// <summary>
    /// Loops, where the tiger's and the ape's attacks play once.
    /// </summary>
    public void PlayAttackPlayer() => Play(strAttackPlayer, true);
    public void PlayAttackMeat() => Play(strAttackMeat, true);
    public void PlayDeadNormal() => Play(strDeadNormal, false);
    public void PlayDeadFire() => Play(strDeadFire, false);
}

public sealed class TigerAnimation : AnimalAnimation
{
    [ClipName] public string idleLove = "idle-love", runNormal = "run", runLove = "run-love", eatMeat = "eat";
    [ClipName] public string attack = "attack", freedUp = "freed", die = "die";

    public void PlayIdleLove() => Play(idleLove, true);
    public void PlayRunNormal() => Play(runNormal, true);
    public void PlayRunLove() => Play(runLove, true);
    public void PlayEatMeat() => Play(eatMeat, true);
    public void PlayAttack() => Play(attack, false);
    public void PlayFreedUp() => Play(freedUp, false);
    public void PlayDie() => Play(die, false);
}

public sealed class KingkongAnimation : AnimalAnimation
{
    [ClipName] public string strWalk = "walk", strAttackPlayer = "attack", strEatBanana = "eat", strDead = "die";

    public void PlayWalk() => Play(strWalk, true);
    public void PlayEatBanana() => Play(strEatBanana, true);
    public void PlayAttack() => Play(strAttackPlayer, false);
    public void PlayDead() => Play(strDead, false);
}

public sealed class WolfAnimation : EnemyAnimationBase
{
    [ClipName] public string strEatMeat = "eat";

    /// <summary>
    /// Wolf reaches this by casting its myAnimBase, so with any other animation type there it eats
    /// without this clip.
    /// </summary>
    public void PlayEatMeat() => PlayAnimation(strEatMeat, true);
}
