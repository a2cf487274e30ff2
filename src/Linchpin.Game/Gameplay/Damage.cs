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
}
