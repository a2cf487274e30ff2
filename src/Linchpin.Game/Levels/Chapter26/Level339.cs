using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// Once pins 1 to 5 are all out the hero runs left, when the last of them comes out. Won at the goal once the big
/// guard and both guards are dead; the girl cheers.
/// </summary>
public sealed class Level339 : RescueHookLevel
{
    public required EnemyBase big1, guard1, guard2;

    public override void PullOut()
    {
        foreach (int pin in (ReadOnlySpan<int>)[1, 2, 3, 4, 5])
            if (JustOut(pin))
                RunIfLatched(DIRECTION.Left, 1, 2, 3, 4, 5);
    }

    public override bool CheckWinLevel() =>
        IsUndecided && isDone && big1.isDead && guard1.isDead && guard2.isDead;

    public void CheckDone() => Arrive(Judge.IfBound, Arrival.Stops);
}
