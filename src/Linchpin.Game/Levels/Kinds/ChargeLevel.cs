using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level with one charger: once its pins are out it is set on the hero, once, while it lives, and the level is
/// won when it is dead, or, where the row leaves the win to the layout's goal, whatever became of it.
/// </summary>
public abstract class ChargeLevel(ATTACKDIRECTION direction, float speed, float stop = 0, float delay = 0) : LevelBase
{
    bool isKeyDone;

    protected abstract ICharger Charger { get; }

    /// <summary>Whether the charger may go: the pins that hold it back are out, and all else its level asks.</summary>
    protected abstract bool IsLetLoose { get; }

    /// <summary>Whether the charger's death is the win rule, rather than only the solution and the goal.</summary>
    protected virtual bool IsWonByCharger => true;

    public override void PullOut()
    {
        if (IsLetLoose && !Charger.IsDead && Latch(ref isKeyDone))
            Charger.Attack(speed, direction, stop, delay);
    }

    public override bool CheckWinLevel() => IsUndecided && (!IsWonByCharger || Charger.IsDead);
}
