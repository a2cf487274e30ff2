using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Devices;

/// <summary>Takes in a body and lets it out at the paired portal, moving as it was.</summary>
public sealed class Portal : Component
{
    public LayerMask contactLayer;
    /// <summary>The exit. A portal without one is only an exit itself.</summary>
    public SceneObject? trPortalOut;
    public AudioClip? cl_teleIn, cl_teleOut;
    /// <summary>Bodies leave the exit at rest.</summary>
    public bool isNonVelocity;

    /// <summary>What is arriving here, and so must not be sent straight back.</summary>
    readonly List<SceneObject> lstTeleportingObj = [];

    public void DoTransport(SceneObject obj)
    {
        if (trPortalOut != null)
            Run(Transport(obj, trPortalOut));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var traveller = other.Object;
        if (trPortalOut == null || GameController.IsIn(GameState.Win) || !other.IsBodyOn(contactLayer) ||
            lstTeleportingObj.Contains(traveller) || traveller.Get<Teleporting>() != null)
            return;
        traveller.Add<Teleporting>();
        DoTransport(traveller);
    }

    Routine Transport(SceneObject obj, SceneObject exit)
    {
        var arrivals = exit.Get<Portal>()?.lstTeleportingObj;
        var body = obj.Get<Body>();
        var colliders = obj.GetAll<Collider>().Where(collider => collider.Enabled).ToList();
        var (scale, velocity, lift) = (obj.Scale, body?.Velocity ?? Vector2.Zero, obj.Middle() - obj.Position);
        colliders.ForEach(collider => collider.Enabled = false);
        cl_teleIn.Play();
        arrivals?.Add(obj);
        obj.ScaleTo(Vector2.CopySign(new Vector2(0.1f), scale), 0.25f);
        obj.MoveTo(Position, 0.25f);
        yield return Wait.Seconds(0.25f);

        obj.SetActive(false);
        // Drops that all arrived at one point would stand on each other in a column.
        float scatter = obj.Get<Drop>() is null ? 0 : Rng.Range(-0.15f, 0.15f);
        obj.Position = exit.Position - lift + new Vector2(scatter, 0);
        yield return Wait.Seconds(0.5f);

        if (obj.Exists())
        {
            cl_teleOut.Play();
            colliders.ForEach(collider => collider.Enabled = true);
            obj.ScaleTo(scale, 0.15f);
            obj.SetActive(true);
            obj.Get<Teleporting>()?.SetTeleporting(0.5f);
            body?.Velocity = isNonVelocity ? Vector2.Zero : velocity;
        }
        yield return Wait.Seconds(2);
        arrivals?.Remove(obj);
    }
}

/// <summary>Marks a body that is between portals, so that no other takes it.</summary>
public sealed class Teleporting : Component
{
    public void SetTeleporting(float duration) => After(duration, Remove);
}
