/*
 * Draws the standing parts of a building in two passes, which Scenery keeps as separate layers:
 * PaintRooms for the insides and PaintWalls for the masonry around them. Skyline supplies terraces
 * and flanks, Silhouette turns them into the outline and divides the roofs, and the props arrive
 * already placed, to be picked by their spot. What covers what depends on the order of the calls
 * and on the clip in force, so moving a call changes the picture.
 */
using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Game.Levels.Themes;

/// <summary>Paints a layout's building in a theme, with the props that stand still, in world units.</summary>
sealed class BuildingPainter(LevelLayout layout, Theme theme, Skyline skyline, List<PlacedProp> props)
{
    const float Pixel = 1 / Sprite.PixelsPerUnit;

    static readonly Color Ink = Color.Parse("#2b1b33"), Shadow = Color.Parse("#120b2066");

    readonly Silhouette silhouette = new(layout, theme, skyline);

    /// <summary>The insides of the rooms.</summary>
    public void PaintRooms(SKCanvas canvas)
    {
        using var rooms = layout.Floorplan.Hollow.ToPath();
        // The masonry's soft edge lies over this line, not over the sky.
        canvas.DrawPath(rooms, Paints.Stroke(Ink, 0.1f));
        FillWithTiles(canvas, rooms, theme.interior);
        // The clip comes after the outline, whose outer half must survive, and it still holds when
        // the method returns.
        canvas.ClipPath(rooms, antialias: true);
        PaintProps(canvas, Spot.Room, Spot.Ceiling);
        // Shifting the 0.24 wide stroke down makes the shadow reach 0.18 below a ceiling but only
        // 0.06 above a floor.
        canvas.Translate(0, -0.06f);
        canvas.DrawPath(rooms, Paints.Stroke(Shadow, 0.24f));
    }

    /// <summary>The building with its rooms cut out, which hides the edges of liquids.</summary>
    public void PaintWalls(SKCanvas canvas)
    {
        using SKPath rooms = layout.Floorplan.Hollow.ToPath(), building = silhouette.ToPath();
        canvas.Save();
        // Until Restore, nothing can spill into the rooms. Roof props come first, so that the wall
        // covers their lower ends, and wall props come after the rim.
        canvas.ClipPath(rooms, SKClipOperation.Difference, antialias: true);
        PaintProps(canvas, Spot.Roof);
        FillWithTiles(canvas, building, theme.wall);
        Round(canvas, building);
        canvas.DrawPath(building, Paints.Stroke(Ink, 0.046f));
        PaintSidesAndRoofs(canvas);
        PaintProps(canvas, Spot.Peak, Spot.Foot);
        PaintRim(canvas, rooms);
        PaintProps(canvas, Spot.Wall, Spot.Side);
        canvas.Restore();
        // Drawn without the clip, so that the line lies on both sides of the edge and covers the
        // seam between the layers.
        canvas.DrawPath(rooms, Paints.Stroke(Ink, 0.04f));
    }

    static void FillWithTiles(SKCanvas canvas, SKPath area, Sprite tile)
    {
        // The raster follows the canvas's scale, and the placement cancels that again: a tile 2
        // units wide rastered at 200 pixels is scaled by 0.01. The negative height turns the image
        // upright where y points up.
        var image = tile.Raster(canvas.TotalMatrix.ScaleX * Pixel, canvas);
        var placement = SKMatrix.CreateScale(tile.Size.X * Pixel / image.Width, -tile.Size.Y * Pixel / image.Height);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, smooth, placement);
        using var paint = new SKPaint { Shader = tiles, IsAntialias = true };
        canvas.DrawPath(area, paint);
    }

    /// <summary>
    /// Puts the art's origin on the point, and a facing of -1 mirrors it there. Without art it
    /// draws nothing, as for a prop that is only a living object.
    /// </summary>
    static void Stamp(SKCanvas canvas, Sprite? art, Vector2 point, int facing)
    {
        canvas.Save();
        canvas.Translate(point.ToSkia());
        canvas.Scale(facing * Pixel, Pixel);
        art?.Draw(canvas, Color.White);
        canvas.Restore();
    }

    /// <summary>Light from the left and shade on the right.</summary>
    void Round(SKCanvas canvas, SKPath building)
    {
        // For a building from -5 to 5, the light fades out at -2 and the shade starts at 2. Both
        // middle colours are fully transparent, so the stretch between stays as it is.
        SKColor[] colors =
            [Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0), Ink.WithAlpha(0), Ink.WithAlpha(0.35f)];
        var (left, right) = (new SKPoint(skyline.Outline.Min.X, 0), new SKPoint(skyline.Outline.Max.X, 0));
        using var light =
            SKShader.CreateLinearGradient(left, right, colors, [0, 0.3f, 0.7f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsAntialias = true };
        canvas.DrawPath(building, paint);
    }

    /// <summary>From the lowest up, so that a low roof runs in behind the side of a tower.</summary>
    void PaintSidesAndRoofs(SKCanvas canvas)
    {
        foreach (float top in skyline.Terraces.Select(terrace => terrace.Top).Distinct().Order())
        {
            // Each height gets its sides, then its roof, then the roof's ends, which cover the
            // joint of the two.
            var flanks = skyline.Flanks.FindAll(flank => flank.Top == top);
            flanks.ForEach(flank => PaintSide(canvas, flank));
            PaintRoof(canvas, top);
            flanks.ForEach(flank => Stamp(canvas, theme.roof.end, flank.Head, flank.Facing));
        }
    }

    void PaintRoof(SKCanvas canvas, float top)
    {
        if (theme.roof.art is not { } art)
            return;
        // The art's bounds count y downwards from its origin, so Bottom gives the lower edge and
        // the origin lies on the terrace's top.
        var (low, high) = (top - art.Bounds.Bottom * Pixel, top - art.Bounds.Top * Pixel);
        // Pieces overlap a little, so that no seam shows.
        foreach (var (left, width, _) in silhouette.RoofPieces(art.Size.X * Pixel).Where(piece => piece.Top == top))
            art.Draw(canvas, new SKRect(left - Pixel / 2, low, left + width + Pixel, high), Color.White);
    }

    void PaintSide(SKCanvas canvas, Flank flank)
    {
        if (theme.side is not { } tile)
            return;
        var (left, right) = (tile.Bounds.Left * Pixel, tile.Bounds.Right * Pixel);
        canvas.Save();
        // Moving to the flank and mirroring there lets one drawing serve both sides. It starts an
        // eave's depth below the flank's foot, to cover the end of a lower roof.
        canvas.Translate(flank.X, 0);
        canvas.Scale(flank.Facing, 1);
        foreach (var (bottom, height) in Silhouette.Pieces(flank.Bottom - Roof.Eaves, flank.Top, tile.Size.Y * Pixel))
            tile.Draw(canvas, new SKRect(left, bottom - Pixel, right, bottom + height + Pixel), Color.White);
        canvas.Restore();
    }

    void PaintRim(SKCanvas canvas, SKPath rooms)
    {
        // Strokes go from wide to narrow, and the clip in PaintWalls leaves only their outer
        // halves: the rim's colour covers 0.09 and ink shows from there to 0.125. Trim widths are
        // doubled for the same reason.
        canvas.DrawPath(rooms, Paints.Stroke(Ink.WithAlpha(0.16f), 0.36f));
        canvas.DrawPath(rooms, Paints.Stroke(Ink, 0.25f));
        canvas.DrawPath(rooms, Paints.Stroke(theme.rim, 0.18f));
        foreach (var trim in theme.trim)
        {
            using var dashes = trim.dash.Length > 0 ? SKPathEffect.CreateDash(trim.dash, 0) : null;
            // The clone takes the dashes and is disposed here, leaving the paint that Stroke
            // returned unchanged. Butt caps keep dashes at their stated length.
            using var paint = Paints.Stroke(trim.color, 2 * trim.width).Clone();
            (paint.PathEffect, paint.StrokeCap) = (dashes, SKStrokeCap.Butt);
            canvas.DrawPath(rooms, paint);
        }
    }

    void PaintProps(SKCanvas canvas, params Spot[] spots)
    {
        foreach (var (prop, point, isMirrored) in props.Where(placed => spots.Contains(placed.Prop.on)))
            Stamp(canvas, prop.art, point, isMirrored ? -1 : 1);
    }
}
