using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay;

/// <summary>Dealing damage, and word of the deaths it causes.</summary>
public static class Damage
{
    /// <summary>Somebody died, or something the level needs was lost: who, of what, and by whom.</summary>
    public static event Action<SceneObject, DeadType, SceneObject>? Died;

    /// <summary>Deals damage to the victim's receiver. False when it has none.</summary>
    public static bool Hurt(this SceneObject victim, DeadType kind, SceneObject instigator, AudioClip? clip = null)
    {
        var receiver = victim.Get<CanTakeDamage>();
        receiver?.TakeDamage(kind, instigator, clip);
        return receiver is not null;
    }

    /// <summary>The hero pays with his life for a loss that the level cannot do without.</summary>
    public static void CostHero(SceneObject lost, DeadType kind = DeadType.Item) =>
        GameController.Hero?.Object.Hurt(kind, lost);

    public static void ReportDeath(SceneObject victim, DeadType kind, SceneObject instigator) =>
        Died?.Invoke(victim, kind, instigator);

    /// <summary>
    /// A blow to a prize, something the hero is to take: it falls once, and the hero's own touch is his taking it,
    /// which
    /// is no death to report. True when the blow is a loss, reported, that the caller goes on to show.
    /// </summary>
    public static bool StrikePrize(
        SceneObject victim, ref bool isDead, DeadType kind, SceneObject instigator, Action taken)
    {
        if (isDead)
            return false;
        isDead = true;
        if (kind == DeadType.Player)
        {
            taken();
            return false;
        }
        ReportDeath(victim, kind, instigator);
        return true;
    }
}
