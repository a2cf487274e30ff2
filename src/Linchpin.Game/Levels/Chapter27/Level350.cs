using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>Pin 1 latches and nothing more: the scene does the rest. Won once the clicker is dead.</summary>
public sealed class Level350 : RuinsLevel
{
    public required EnemyBase clicker;

    protected override Arrival GoalArrival => Arrival.Stops;

    public override void PullOut() => LatchOut(1);

    public override bool CheckWinLevel() => IsUndecided && clicker.isDead;
}
