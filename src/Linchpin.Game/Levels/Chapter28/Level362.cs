using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// The pins work the scene alone. Won once the clicker is dead; the goal hook judges it the first time.
/// </summary>
public sealed class Level362 : HookLevel
{
    public required EnemyBase clicker;

    public void SetDone() => Arrive(Judge.Once);

    public override bool CheckWinLevel() => IsUndecided && clicker.isDead;
}
