/*
 * Builds the closed path that BuildingPainter fills with the wall's tile. ToPath starts from the
 * skyline's outline, roughens it if the theme asks, then unites it with copies of the crest along
 * each terrace and a foot at either end. Pieces and RoofPieces do the dividing, and the painter
 * uses them too, for its sides and roofs.
 */
using SkiaSharp;
using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Game.Levels.Themes;

/// <summary>The shape that a theme gives to a skyline: rough edges, a crest and feet, all built of the wall.</summary>
sealed class Silhouette(LevelLayout layout, Theme theme, Skyline skyline)
{
    const float Pixel = 1 / Sprite.PixelsPerUnit;

    /// <summary>Equal pieces of about some length that exactly fill a stretch.</summary>
    public static IEnumerable<(float Start, float Length)> Pieces(float from, float to, float about)
    {
        // A stretch of 3.3 with pieces of about 1 gives three of 1.1. The minimum of 1 also serves
        // stretched roofs, whose float.MaxValue rounds to 0 pieces.
        int count = Math.Max(1, (int)MathF.Round((to - from) / about));
        return Enumerable.Range(0, count).Select(i => (float.Lerp(from, to, (float)i / count), (to - from) / count));
    }

    /// <summary>
    /// Builds a new path at each call, which the caller must dispose.
    /// </summary>
    public SKPath ToPath()
    {
        var outline = (theme.rough > 0 ? Roughened(skyline.Outline) : skyline.Outline).ToPath();
        if (theme.roof.crest != null)
        {
            using var crest = Parse(theme.roof.crest);
            foreach (var (left, width, top) in RoofPieces(crest.TightBounds.Width * Pixel))
            {
                // A hair wider than its place, so that neighbours join without a seam.
                float scale = (width + 0.004f) / crest.TightBounds.Width;
                Join(crest, scale, left - crest.TightBounds.Left * scale, top);
            }
        }
        if (theme.foot != null)
        {
            using var foot = Parse(theme.foot);
            Join(foot, Pixel, skyline.Outline.Min.X, layout.Floorplan.Ground);
            // The negative scale mirrors the foot about the right-hand corner.
            Join(foot, -Pixel, skyline.Outline.Max.X, layout.Floorplan.Ground);
        }
        return outline;

        SKPath Parse(string path) =>
            SKPath.ParseSvgPathData(path) ?? throw layout.Theme.Error($"The theme's \"{path}\" is not an SVG path.");

        // Replaces the outline with the union and disposes the one before. SVG paths count y
        // downwards, hence the negative height.
        void Join(SKPath shape, float scaleX, float x, float y)
        {
            using SKPath piece = new(), before = outline;
            shape.Transform(SKMatrix.CreateScaleTranslation(scaleX, -Pixel, x, y), piece);
            outline = before.Op(piece, SKPathOp.Union);
        }
    }

    /// <summary>Where the copies of a roof piece of about that width go.</summary>
    public IEnumerable<(float Left, float Width, float Top)> RoofPieces(float width) =>
        from terrace in skyline.Terraces.OrderBy(terrace => terrace.Top)
        let left = terrace.Left - (skyline.IsCorner(terrace.Left, terrace.Top) ? theme.roof.overhang : 0)
        let right = terrace.Right + (skyline.IsCorner(terrace.Right, terrace.Top) ? theme.roof.overhang : 0)
        from piece in Pieces(left, right, theme.roof.stretch ? float.MaxValue : width)
        select (piece.Start, piece.Length, terrace.Top);

    /// <summary>
    /// Keeps only the middle of each piece, which cuts the corners: an edge of 1.8 gives four
    /// points. Each moves sideways by 0 to theme.rough, and since the sine depends on position
    /// alone, the edge looks the same every time.
    /// </summary>
    Region Roughened(Region area) => new([[
        .. from edge in area.Edges
           from piece in Pieces(0, 1, 0.45f / Vector2.Distance(edge.From, edge.To))
           let point = Vector2.Lerp(edge.From, edge.To, piece.Start + piece.Length / 2)
           let bulge = 0.5f + 0.5f * MathF.Sin(point.X * 37.3f + point.Y * 91.7f)
           select point + (edge.To - edge.From).Normalized().Rotated(90) * theme.rough * bulge,
    ]]);
}
