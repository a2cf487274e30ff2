using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// The pins work the scene alone. A second after the hero reaches the goal he turns and stops; won once the clicker
/// is dead too, and the girl cheers.
/// </summary>
public sealed class Level367 : RescueHookLevel
{
    public required EnemyBase clicker1;

    public void CheckDone() => After(1, () => Arrive(Judge.IfBound, Arrival.Turns));

    public override bool CheckWinLevel() => IsUndecided && clicker1.isDead && isDone;
}
