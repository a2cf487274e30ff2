using SkiaSharp;

namespace Linchpin.Engine.Widgets;

/// <summary>An upright rectangle, from its lower left corner to its upper right one.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static implicit operator SKRect(Area area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Area Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>The least area that holds both.</summary>
    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public bool Contains(Vector2 point) => point == Vector2.Clamp(point, Min, Max);
}
