/*
 * Turning the switch on hands the spike to the physics, and each touch must then pass a layer test
 * and a height test to strike.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Traps;

/// <summary>A spike that hangs until a switch drops it, and hurts only from above.</summary>
public sealed class TrapSpike2 : Component, IActBySwitch
{
    public required Body rb;
    public LayerMask attMask;
    public AudioClip? releaseClip;

    public void OnTurnOn()
    {
        rb.type = BodyType.Dynamic;
        releaseClip.Play();
    }

    public void OnTurnOff() { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsBodyOn(attMask))
            return;
        Log.Info("Trap trigger");
        // The victim's point nearest the spike must lie above his centre: with the centre at 1, a
        // point at 1.5 strikes and one at 0.5 does not.
        if (other.ClosestPoint(Position).Y > other.Centre.Y)
            this.Strike(other.Receiver(), DeadType.Trap);
    }
}
