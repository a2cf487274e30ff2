using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// Pin 4 sends the hero right. Pin 3, with the golem already dead, sends him left a moment later; pin 6 sends him left
/// once the golem and the ooze are both dead. The scene's hook sends him left at speed 3 a second and a half after it
/// is called, unless he has lost. Each pin acts once. Won once the golem and the ooze are dead; the girl cheers.
/// </summary>
public sealed class Level296 : GolemRescueLevel
{
    public required SandMan sandMan;
    public required Venom veNom;

    public override void PullOut()
    {
        if (JustOut(4))
            CheckKey4Done();
        if (JustOut(3))
            CheckKey3Done();
        if (JustOut(6))
            CheckKey6Done();
    }

    public async Job CheckKey2Done()
    {
        await RealWait(1.5f);
        if (!IsLost)
            _PlayerRunLeft(0);
    }

    void CheckKey4Done() => HeroRuns(DIRECTION.Right);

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
