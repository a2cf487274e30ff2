using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// The hero starts facing left, and the acrobat's charm is introduced at once. Pin 4 sends him left; pin 2 sends him
/// right if the golem is dead; pin 3 sends him left if the ooze is. Once pins 2 and 4 are both out he runs right again
/// two seconds later, while the level is undecided. Won once the golem and the ooze are dead.
/// </summary>
public sealed class Level289() : GolemLevel(isTurned: true, popups => popups.popup289)
{
    public required SandMan sandMan;
    public required Venom veNom;

    public override void PullOut()
    {
        OnceOut(4, CheckKey4Done);
        OnceOut(2, CheckKey2Done);
        OnceOut(3, CheckKey3Done);
        if (Latched(2, 4))
            LatchOut(1);
    }

    public void CheckKey24Done()
    {
        if (Latched(4, 2))
            RunRightLater();
    }

    /// <summary>Where the hero takes the charm: he goes on right if pin 1 came out after his gates, or waits.</summary>
    public void CheckSpecialCase()
    {
        if (isKey1Done)
            _PlayerRunRight(2);
        else
            _PlayerStop();
    }

    void CheckKey4Done()
    {
        HeroRuns(DIRECTION.Left);
        if (isKey2Done)
            RunRightLater();
    }

    void CheckKey2Done()
    {
        if (sandMan.isDead)
            HeroRuns(DIRECTION.Right);
        if (isKey4Done)
            RunRightLater();
    }

    void CheckKey3Done()
    {
        if (veNom.isDead)
            HeroRuns(DIRECTION.Left);
    }

    /// <summary>With pins 2 and 4 out, the hero runs right again 2 s on, while the level is undecided.</summary>
    async Job RunRightLater()
    {
        await RealWait(2);
        if (IsUndecided)
            _PlayerRunRight(0);
    }
}
