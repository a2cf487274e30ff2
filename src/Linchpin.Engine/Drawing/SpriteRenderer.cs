using SkiaSharp;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Drawing;

/// <summary>Shows a sprite in the world, with the SVG's origin at the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public bool flipX;
    public bool flipY;

    /// <summary>Slides the picture through its own frame and round again, by so many of its sizes a second.</summary>
    public Vector2 scroll;

    /// <summary>The sprite's size in world units, before the object's scale.</summary>
    public Vector2 Size => (sprite?.Size ?? Vector2.Zero) / Sprite.PixelsPerUnit;

    public override void Draw(SKCanvas canvas)
    {
        canvas.Scale((flipX ? -1 : 1) / Sprite.PixelsPerUnit, (flipY ? -1 : 1) / Sprite.PixelsPerUnit);
        if (scroll == default)
            sprite?.Draw(canvas, Tint);
        else if (sprite != null)
            DrawScrolled(canvas, sprite);
    }

    void DrawScrolled(SKCanvas canvas, Sprite tile)
    {
        var frame = new SKRect(tile.Bounds.Left, -tile.Bounds.Bottom, tile.Bounds.Right, -tile.Bounds.Top);
        var travel = scroll * (float)Time.Now;
        var shift = travel - new Vector2(MathF.Floor(travel.X), MathF.Floor(travel.Y));
        canvas.ClipRect(frame);
        for (int i = 0; i < 4; i++)
        {
            var copy = frame;
            copy.Offset((i % 2 - shift.X) * frame.Width, (i / 2 - shift.Y) * frame.Height);
            tile.Draw(canvas, copy, Tint);
        }
    }
}
