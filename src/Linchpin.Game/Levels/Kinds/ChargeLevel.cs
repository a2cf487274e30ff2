using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level with one charger: once its pins are out it is set on the hero, once, while it lives, and the level is
/// won when it is dead.
/// </summary>
public abstract class ChargeLevel(ATTACKDIRECTION direction, float speed, float stop = 0) : LevelBase
{
    bool isKeyDone;

    protected abstract ICharger Charger { get; }

    /// <summary>Whether the pins that hold the charger back are out.</summary>
    protected abstract bool IsLetLoose { get; }

    public override void PullOut()
    {
        if (IsLetLoose && !Charger.IsDead && Latch(ref isKeyDone))
            Charger.Attack(speed, direction, stop, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && Charger.IsDead;
}
