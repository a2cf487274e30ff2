using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level on the fortress's ramparts: the hero runs on once pin 2 (or 4) has been seen out, and a guard who reaches
/// the end of his beat is called off.
/// </summary>
public abstract class FortressLevel : HookLevel
{
    public void CheckKey1Done() => RunIfLatched(DIRECTION.Right, 2);

    public void CheckKey4Done() => RunIfLatched(DIRECTION.Right, 4);

    /// <summary>
    /// The guard gives up his attack and looks right, standing where he is: facing right is all that a guard's
    /// <see cref="EnemyBase.MoveRight"/> does, and nothing sets him walking again.
    /// </summary>
    public void StopGuard(EnemyBase guard)
    {
        guard.StopAttack();
        guard.MoveRight();
    }
}

/// <summary>A <see cref="FortressLevel"/> where the girl is held.</summary>
public abstract class FortressRescueLevel : FortressLevel
{
    public required Girl girl;

    protected override Girl? Companion => girl;
}
