using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// Pins 1 and 2 only latch; the first stage sends the hero on once pin 1 is out. The gold seals the tomb, and the
/// level is won there only if the mummy is dead.
/// </summary>
public sealed class Level449 : StagedLevel
{
    public required EnemyBase mummy;

    public override void PullOut() => LatchOut(2, 1);

    public override bool CheckWinLevel() => IsUndecided && isDone && mummy.isDead;
}
