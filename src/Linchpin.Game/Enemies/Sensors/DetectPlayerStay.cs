/*
 * Latches a flag while the hero is in a zone: stay calls set it and his exit clears it.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Sensors;

/// <summary>Tells whether the hero is inside it.</summary>
public sealed class DetectPlayerStay : Component
{
    public bool isPlayerStay;

    public bool IsPlayerStay => isPlayerStay;

    protected override void OnTriggerStay(Collider other) => isPlayerStay |= IsHero(other);

    /// <summary>
    /// Other bodies leaving keep the flag as it is.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => isPlayerStay &= !IsHero(other);

    static bool IsHero(Collider other) => other.Object.Tag == "Player" && other.IsBodyOn(LayerMask.All);
}
