using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>Pin 2 only latches. Won at the goal once the coach is dead.</summary>
public sealed class Level398 : StagedLevel
{
    public required EnemyBase zomBig;

    public override void PullOut() => LatchOut(2);

    public override bool CheckWinLevel() => IsUndecided && zomBig.isDead && isDone;
}
