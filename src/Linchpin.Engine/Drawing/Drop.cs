using Linchpin.Engine.Drawing.Liquids;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Engine.Drawing;

/// <summary>Shows its object as a drop that merges with the others of its style. It costs nothing in a tick.</summary>
public sealed class Drop : Component
{
    public required Liquid style;

    /// <summary>That of the drop's collider. It follows the object's scale, so a drop can shrink away.</summary>
    public float radius = 0.12f;

    LiquidRenderer? renderer;
    Body? body;

    internal int Seed { get; set; }

    internal Blob Blob => new(Position, body?.Velocity ?? default, radius * MathF.Abs(Object.WorldScale.Y), Seed);

    protected override void OnCreate() => body = Object.GetInParents<Body>();

    protected override void OnEnable() => (renderer = LiquidRenderer.Of(style)).Add(this);

    protected override void OnDisable() => renderer?.Remove(this);
}
