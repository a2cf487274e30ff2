using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// The pins work the scene alone. Won with the clicker dead and the goal reached, where the hero stops.
/// </summary>
public sealed class Level368 : HookLevel
{
    public required EnemyBase clicker1;

    public void CheckDone() => Arrive(Judge.IfBound, Arrival.Stops);

    public override bool CheckWinLevel() => IsUndecided && clicker1.isDead && isDone;
}
