using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Melee;

/// <summary>How a kind of enemy strikes once it has reached its victim.</summary>
public sealed record Blow(DeadType Kind = DeadType.Enemy)
{
    public float WindUp { get; init; }

    /// <summary>Seconds from the blow until it idles again.</summary>
    public float Recovery { get; init; } = 1;

    /// <summary>The blow lands even when the enemy was killed in the wind-up.</summary>
    public bool OutlivesDealer { get; init; } = true;

    /// <summary>A touch of its solid collider brings the blow on too.</summary>
    public bool OnContact { get; init; }

    /// <summary>The attack clip is asked for again as the wind-up starts.</summary>
    public bool PlaysAttack { get; init; }

    public bool FacesVictim { get; init; }

    /// <summary>It takes a new order once it has recovered.</summary>
    public bool EndsAttack { get; init; }
}
