/*
 * Keeps a running count of bodies inside a zone, using a set so that repeated stay calls count
 * each collider once.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Sensors;

/// <summary>Counts the bodies on its layers that are inside it.</summary>
public sealed class DetectObjectStay : Component
{
    public LayerMask targetLayer;
    public bool hasObject;
    public int total;

    readonly HashSet<Collider> objCols = [];

    public bool HasObject => hasObject;
    public int Total => total;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsBodyOn(targetLayer) && objCols.Add(other))
            total++;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The layer is not checked again, so a body that changed layer inside is still subtracted.
        if (objCols.Remove(other))
            total--;
    }
}
