using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A <see cref="HookLevel"/> with a guard and a big guard, both of whom the win asks to be dead; a level may ask
/// for more.
/// </summary>
public abstract class BigGuardLevel : HookLevel
{
    public required EnemyBase guard1;
    public required SpyGuardBig guard2;

    /// <summary>The big guard and the guard are both dead.</summary>
    protected bool AreGuardsDown => guard2.isDead && guard1.isDead;

    public override bool CheckWinLevel() => IsUndecided && AreGuardsDown;
}
