using Linchpin.Game.Enemies;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>A <see cref="HookLevel"/> with one guard in it, won once he is dead.</summary>
public abstract class LoneGuardLevel : HookLevel
{
    public required EnemyBase guard1;

    public override bool CheckWinLevel() => IsUndecided && guard1.isDead;
}
