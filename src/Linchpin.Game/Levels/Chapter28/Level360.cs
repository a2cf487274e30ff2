using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>The pins work the scene alone. Won once both clickers are dead; the goal hook only judges it.</summary>
public sealed class Level360 : HookLevel
{
    public required EnemyBase clicker, clicker2;

    public override bool CheckWinLevel() => IsUndecided && clicker.isDead && clicker2.isDead;

    public void SetDone() => Arrive(Judge.Once);
}
