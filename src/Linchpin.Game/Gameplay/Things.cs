using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Gameplay;

/// <summary>What hazards, items and mechanisms ask of, and do to, the things they touch.</summary>
public static class Things
{
    /// <summary>
    /// Whether this is the thing itself and on one of the layers. The trigger round something solid is only its reach,
    /// and may poke through a pin that the thing is safely behind.
    /// </summary>
    public static bool IsBodyOn(this Collider collider, LayerMask layers) =>
        layers.Contains(collider.Object.Layer) && (!collider.isTrigger || collider.Object.SolidCollider() is null);

    /// <summary>The object's last collider that is not a trigger.</summary>
    public static Collider? SolidCollider(this SceneObject owner)
    {
        for (int i = owner.Components.Count - 1; i >= 0; i--)
            if (owner.Components[i] is Collider { isTrigger: false } solid)
                return solid;
        return null;
    }

    /// <summary>Characters have their origin at their feet, so "from above" is judged against their middle.</summary>
    public static bool IsFromAbove(this Contact contact) => contact.Point.Y > contact.Other.Centre.Y;

    public static void DisableColliders(this SceneObject owner)
    {
        foreach (var collider in owner.GetAll<Collider>())
            collider.Enabled = false;
    }

    /// <summary>Takes one frame's step straight towards a point. True on arrival.</summary>
    public static bool StepTowards(this SceneObject mover, Vector2 goal, float speed)
    {
        mover.Position = mover.Position.MoveTowards(goal, speed * Time.Delta);
        return Vector2.Distance(mover.Position, goal) < 0.001f;
    }

    /// <summary>Destroys a drop and puts another in its place, which flows on as it did.</summary>
    public static void ReplaceWith(this SceneObject drop, Prefab? product)
    {
        product?.Spawn(drop.Position).Get<Body>()?.Velocity = drop.Get<Body>()?.Velocity ?? Vector2.Zero;
        drop.Destroy();
    }
}
