using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Shows a sprite in the world, with the SVG's origin at the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public bool flipX;
    public bool flipY;

    /// <summary>The sprite's size in world units, before the object's scale.</summary>
    public Vector2 Size => (sprite?.Size ?? Vector2.Zero) / Sprite.PixelsPerUnit;

    public override void Draw(SKCanvas canvas)
    {
        canvas.Scale((flipX ? -1 : 1) / Sprite.PixelsPerUnit, (flipY ? -1 : 1) / Sprite.PixelsPerUnit);
        sprite?.Draw(canvas, Tint);
    }
}
