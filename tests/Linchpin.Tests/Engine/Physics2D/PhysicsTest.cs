/*
 * Builds the fixtures that the physics tests share and records what they touch. The helpers write
 * YAML for a floor, a crate and a walker, placed so that y 0 is ground level, and Move pushes an
 * object along tick by tick. Crates and walkers carry a TouchLog, whose calls Heard returns in the
 * order they came.
 */
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Tests.Engine.Physics2D;

/// <summary>Small things to build physics fixtures from.</summary>
public abstract class PhysicsTest : GameTest
{
    /// <summary>
    /// The box is 1 high around y -0.5, so its top lies at y 0. The extra text goes inside the
    /// braces, and when it is empty YAML accepts the comma left at the end.
    /// </summary>
    protected static SceneObject Floor(string more = "") =>
        Spawn($"{{at: [0, -0.5], layer: Ground, BoxCollider: {{size: [40, 1]}}, {more}}}");

    protected static SceneObject Crate(float x, float y, string more = "") =>
        Spawn($"{{at: [{x}, {y}], Body: {{}}, BoxCollider: {{size: [0.5, 0.5]}}, TouchLog: {{}}, {more}}}");

    /// <summary>
    /// The capsule is raised by half its height, so the walker's position is at its feet.
    /// </summary>
    protected static SceneObject Walker(float x, float y) => Spawn($$"""
        {at: [{{x}}, {{y}}], layer: Player, Body: {freezeRotation: true}, PlatformEffector: {colliderMask: [Ground]},
         CapsuleCollider: {size: [0.5, 1.2], offset: [0, 0.6]}, TouchLog: {} }
        """);

    protected static List<string> Heard(SceneObject thing) => thing.Get<TouchLog>()!.Calls;

    /// <summary>
    /// Each step is added to wherever the last tick left the object, so contacts and falling have
    /// their say between steps.
    /// </summary>
    protected static void Move(SceneObject thing, Vector2 step, int ticks)
    {
        for (int i = 0; i < ticks; i++)
        {
            thing.Position += step;
            App.Tick();
        }
    }
}

/// <summary>Writes down the enter and exit calls that it gets, and counts the stays.</summary>
public sealed class TouchLog : Component
{
    public List<string> Calls { get; } = [];
    public int Stays { get; private set; }
    public Contact Last { get; private set; }
    /// <summary>
    /// Called once the entry is written, so a test can act from inside the engine's trigger
    /// callback.
    /// </summary>
    public Action<Collider>? Entered { get; set; }

    protected override void OnContactEnter(Contact contact)
    {
        Last = contact;
        Calls.Add($"touch {contact.Other.Object.Layer}");
    }

    /// <summary>
    /// Contacts and triggers share this one counter.
    /// </summary>
    protected override void OnContactStay(Contact contact) => Stays++;

    protected override void OnContactExit(Contact contact) => Calls.Add($"part {contact.Other.Object.Layer}");

    protected override void OnTriggerEnter(Collider other)
    {
        Calls.Add($"enter {other.Object.Layer}");
        Entered?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Object.Layer}");
}
