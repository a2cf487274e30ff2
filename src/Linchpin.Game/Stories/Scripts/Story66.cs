using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// Opens chapter 15: a burglar slips away with a painting down into the thieves' den, shows the boss what he took
/// and how, and the boss sends his gang out for more.
/// </summary>
public sealed class Story66 : StoryBase
{
    public required Enemy2 enemyStep1, enemyStep2, enemyStep2New;
    public required Enemy10 bossStep2;
    public required Enemy8 enemyStep2_1, enemyStep2_2;
    public required SceneObject step1, step2;
    public AudioClip? audioFootStep, audioEnemyTalk, audioBossTalk;

    static readonly (string Clip, bool Loop)[] Telling =
        [("story_trom_tranh", false), ("attack", false), ("run", true), ("story_trom_tranh", false)];

    public override Routine IEStartGame()
    {
        Banner(15);
        yield return Seconds(2);
        enemyStep1.Object.RotateTo(0, 1, Ease.Linear);
        yield return Seconds(2);
        enemyStep1.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        Footsteps(audioFootStep);
        yield return Seconds(2);
        FadeOn(1);
        StopSoundLoop();
        yield return Seconds(1);
        Swap(step1, step2);
        yield return Seconds(0.5f);
        FadeOff(1);
        yield return Seconds(0.5f);
        enemyStep2.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        Footsteps(audioFootStep);
        yield return Seconds(2.7f);
        enemyStep2.StopAttack();
        Sound(audioEnemyTalk);
        // He shows the boss the job: the loot held up, the crowbar, the getaway, the loot again.
        foreach (var (clip, loop) in Telling)
        {
            enemyStep2.myAnim?.PlayAnimation(clip, loop);
            yield return Seconds(0.5f);
        }
        enemyStep2.myAnim?.PlayIdle();
        yield return Seconds(0.5f);
        bossStep2.myAnimBase?.PlayUsingHand(false);
        Sound(audioBossTalk);
        yield return Seconds(0.5f);
        SoundAside(audioFootStep);
        foreach (var gang in Gang)
            gang.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        yield return Seconds(1.5f);
        bossStep2.myAnimBase?.PlayIdle();
        yield return Seconds(1);
        foreach (var gang in Gang)
            gang.StopAttack();
        yield return Seconds(1.7f);
        FadeOn(1);
        yield return Seconds(1.2f);
        End();
    }

    EnemyBase[] Gang => [enemyStep2New, enemyStep2_1, enemyStep2_2];
}
