namespace Linchpin.Engine.Skeletons;

/// <summary>A joint: everything on it turns and scales about its pivot, a point of the drawing.</summary>
sealed class Bone(string name, int parent)
{
    public string Name => name;
    public int Parent => parent;
    public Vector2 Pivot { get; set; }
}

/// <summary>A place on a bone, and in the drawing order, for one piece at a time.</summary>
sealed record Slot(string Name, int Bone, bool IsEffect);
