namespace Linchpin.Engine.Physics2D;

/// <summary>
/// A touch between solid colliders as one of them sees it: where they first met, and the way out of the other.
/// </summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal);
