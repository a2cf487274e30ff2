using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D;

/// <summary>What a cast met, where, the way that surface faces, and how far the cast had gone.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
