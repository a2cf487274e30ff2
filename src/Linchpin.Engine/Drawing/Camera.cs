using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Drawing;

/// <summary>What the screen shows of the world. The camera enabled last is the one in use.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float size = 5.5f;

    public Color background = Color.Black;

    public static Camera? Main => Stage.Cameras.Count > 0 ? Stage.Cameras[^1] : null;

    /// <summary>Screen units per world unit.</summary>
    public float Zoom => Screen.Height / (2 * size);

    /// <summary>Half the width and height of the view.</summary>
    public Vector2 Extent => new(size * Screen.Aspect, size);

    public Vector2 ToScreen(Vector2 world) => (world - Position) * Zoom;

    public Vector2 ToWorld(Vector2 screen) => Position + screen / Zoom;

    protected override void OnEnable() => Stage.Cameras.Add(this);

    protected override void OnDisable() => Stage.Cameras.Remove(this);
}
