using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>Pin 1 latches and nothing more: the scene does the rest. Won once the clicker is dead.</summary>
public sealed class Level350 : RuinsLevel
{
    public required EnemyBase clicker;

    protected override Arrival GoalArrival => Arrival.Stops;

    public override void PullOut() => LatchOut(1);

    public override bool CheckWinLevel() => IsUndecided && clicker.isDead;

    public void CheckKey1234Done() => RunIfLatched(DIRECTION.Right, 1, 2, 3, 4);
}
