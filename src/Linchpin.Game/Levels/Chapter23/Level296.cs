using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// Pin 4 sends the hero right. Pin 3, with the golem already dead, sends him left a moment later; pin 6 sends him left
/// once the golem and the ooze are both dead. The scene's hook sends him left at speed 3 a second and a half after it
/// is called. Each pin acts once. Won once the golem and the ooze are dead; the girl cheers.
/// </summary>
public sealed class Level296() : GolemRescueLevel()
{
    public required SandMan sandMan;
    public required Venom veNom;

    /// <summary>The scene's hook: a second and a half on, the hero runs left at speed 3 unless he has lost.</summary>
    public async Job CheckKey2Done()
    {
        await RealWait(1.5f);
        if (!IsLost)
            _PlayerRunLeft(0);
    }

    public override void PullOut()
    {
        OnceOut(4, () => HeroRuns(DIRECTION.Right));
        OnceOut(3, () => CheckKey3Done());
        OnceOut(6, CheckKey6Done);
    }

    async Job CheckKey3Done()
    {
        if (!sandMan.isDead || !IsHeroAlive)
            return;
        await RealWait(0.1f);
        HeroRuns(DIRECTION.Left);
    }

    void CheckKey6Done()
    {
        if (veNom.isDead && sandMan.isDead)
            _PlayerRunLeft(2);
    }
}
