using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A rescue from the bruiser under a crossbow that the pins fire, now or a moment later. Won once he is dead.
/// </summary>
public abstract class CrossbowLevel : RescueLevel
{
    public required Enemy8 enemy8;
    public Crossbow? crossbow;

    /// <summary>The crossbow looses its one volley after that many seconds.</summary>
    protected Routine IEFire(float time)
    {
        yield return Wait.Seconds(time);
        crossbow?.Attack();
    }

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead;
}
