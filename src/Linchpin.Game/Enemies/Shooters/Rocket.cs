using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>Waits for a switch, flies along its right axis, and blows up on the first thing it meets.</summary>
public sealed class Rocket : Component, IActBySwitch
{
    public Prefab? fx_explosion;
    public required Body rb;
    public float speed = 6;
    public LayerMask attackMask;
    /// <summary>The flame and its roar, shown in flight.</summary>
    public SceneObject? exhaust;
    public bool canFly;

    public void OnTurnOn() => StartFlying();

    public void OnTurnOff() { }

    protected override void OnUpdate()
    {
        if (canFly)
            rb.Velocity = Object.Right * speed;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canFly || !other.IsBodyOn(LayerMask.All))
            return;
        if (other.Body is { } body)
            body.AddForce(Object.Right * (body.mass * 100));
        if (other.IsBodyOn(attackMask))
            this.Strike(other.Receiver(), DeadType.Fire);
        this.VanishWith(fx_explosion);
    }

    void StartFlying()
    {
        (canFly, rb.type, rb.gravityScale) = (true, BodyType.Dynamic, 0);
        exhaust?.SetActive(true);
    }
}
