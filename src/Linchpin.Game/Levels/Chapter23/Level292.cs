using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// Pin 4 sends the hero right, once, and two seconds later sends him right again at speed 3, wherever he has got to.
/// Won once the golem is dead.
/// </summary>
public sealed class Level292 : GolemLevel
{
    public required SandMan sandMan;

    public override void PullOut() => OnceOut(4, CheckKey4Done);

    void CheckKey4Done()
    {
        HeroRuns(DIRECTION.Right);
        CheckKey14Done();
    }

    async Job CheckKey14Done()
    {
        await RealWait(2);
        _PlayerRunRight(0);
    }
}
