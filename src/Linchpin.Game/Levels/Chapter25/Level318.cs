using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>
/// Pin 1 sends the hero right, and the scene halts and turns him with <see cref="OnStop"/>. Once pins 1 and 2 are
/// both out, its hook sends him back left.
/// </summary>
public sealed class Level318 : LoneGuardLevel
{
    public void OnStop()
    {
        if (IsHeroAlive)
            HeroTurns();
    }

    public void CheckKey12Done() => RunIfLatched(DIRECTION.Left, 1, 2);

    public void SetDone() => Arrive(Judge.IfBound);

    public override void PullOut()
    {
        LatchOut(2);
        if (JustOut(1))
            _PlayerRunRight(2);
    }
}
