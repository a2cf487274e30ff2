/*
 * Paints a block by repeating one tile over its rectangle in world units, with Y pointing up. An
 * interior ends there; a wall also gets a shade below floor level, an outline and a ledge along
 * its top, in that order, so that the ledge covers the outline.
 */
using Linchpin.Game.Levels.Themes;
using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Stories.Staging;

/// <summary>
/// A block of a theme's wall, or of the back of its rooms. Its origin is the middle of its lower edge.
/// </summary>
public sealed class Masonry : Renderer
{
    /// <summary>
    /// World units for one unit of a tile's size: a tile PixelsPerUnit wide covers 1.5 units.
    /// </summary>
    const float TilePixel = 1.5f / Sprite.PixelsPerUnit, Ledge = 0.22f;

    static readonly Color Ink = Color.Parse("#2b1b33");

    public Vector2 size;
    public bool isInterior;

    /// <summary>Replaces the theme's tile.</summary>
    public Sprite? tile;

    Theme look = null!;

    public required Node theme { set => look = Theme.Read(value); }

    public override void Draw(SKCanvas canvas)
    {
        var block = new SKRect(-size.X / 2, 0, size.X / 2, size.Y);
        if (canvas.QuickReject(block))
            return;
        var art = tile ?? (isInterior ? look.interior : look.wall);
        // Rastered for the canvas's present scale; the placement below cancels the raster's
        // resolution, so tiles keep their world size at any zoom. Its minus sign turns the image
        // upright.
        var image = art.Raster(MathF.Abs(canvas.TotalMatrix.ScaleX) * TilePixel, canvas);
        var placement = SKMatrix.CreateScale(
            art.Size.X * TilePixel / image.Width, -art.Size.Y * TilePixel / image.Height);
        using var tiles = image.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), placement);
        using var tint = SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { Shader = tiles, ColorFilter = tint };
        canvas.DrawRect(block, paint);
        if (isInterior)
            return;

        SKColor[] colors = [Ink.WithAlpha(0), Ink.WithAlpha(0.75f * Tint.A)];
        // World height 0 in the block's own coordinates. With the block at -5 this is 5: clear
        // above 5, darkening down to 3, and evenly dark below.
        float floor = -Position.Y;
        using var fade = SKShader.CreateLinearGradient(
            new(0, floor), new(0, floor - 2), colors, SKShaderTileMode.Clamp);
        using var shade = new SKPaint { Shader = fade };
        canvas.DrawRect(block, shade);
        canvas.DrawRect(block, Paints.Frame(Ink * Tint, 0.04f));
        var ledge = new SKRect(block.Left - 0.08f, size.Y - Ledge, block.Right + 0.08f, size.Y);
        canvas.DrawRoundRect(ledge, 0.05f, 0.05f, Paints.Fill(look.rim * Tint));
        canvas.DrawRoundRect(ledge, 0.05f, 0.05f, Paints.Stroke(Ink * Tint, 0.04f));
    }
}
