/*
 * When a collider enters its trigger, looks for an ObjectSurfaceEffector2D on that collider and
 * switches it on or off according to isOn, ignoring colliders without one.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Core.Components;

namespace Linchpin.Game.Enemies.Sensors;

/// <summary>Starts or stops any conveyor surface that enters it.</summary>
public sealed class OnOffSurfaceEffector2D : Component
{
    public bool isOn;

    protected override void OnTriggerEnter(Collider other)
    {
        var surface = other.Get<ObjectSurfaceEffector2D>();
        if (isOn)
            surface?.OnSurfaceEffector();
        else
            surface?.OffSurfaceEffector();
    }
}
