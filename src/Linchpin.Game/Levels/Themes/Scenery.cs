using SkiaSharp;

namespace Linchpin.Game.Levels.Themes;

/// <summary>A layout in its theme: paints all that stands still, and adds the props that do not.</summary>
public sealed class Scenery
{
    const int BackOrder = -100, FrontOrder = 40;
    const float Pixel = 1 / Sprite.PixelsPerUnit;

    static readonly Color Ink = Color.Parse("#2b1b33"), Shadow = Color.Parse("#120b2066");

    readonly LevelLayout layout;
    readonly Theme theme;
    readonly Skyline skyline;
    readonly List<PlacedProp> props;

    public Scenery(LevelLayout layout)
    {
        this.layout = layout;
        theme = Theme.Read(layout.Theme);
        skyline = new Skyline(layout.Floorplan);
        props = new PropPlacer(layout, skyline).Place(theme);
        var extent = new Vector2(Screen.Aspect, 1) * layout.ViewSize;
        View = SKRect.Create((layout.ViewCentre - extent).ToSkia(), new SKSize(2 * extent.X, 2 * extent.Y));
    }

    SKRect View { get; }

    public void Dress(SceneObject level)
    {
        var scenery = SceneObject.Create("scenery", level);
        scenery.Add(new StillLayer(View, PaintBack) { order = BackOrder });
        scenery.Add(new StillLayer(View, PaintFront) { order = FrontOrder });
        foreach (var (prop, point, isMirrored) in props)
            prop.prefab?.Spawn(point, scenery, made => made.Scale *= new Vector2(isMirrored ? -1 : 1, 1));
        theme.ambience?.Spawn(layout.ViewCentre, scenery, made => made.Scale *= View.Height / 11);
    }

    static void FillWithTiles(SKCanvas canvas, SKPath area, Sprite tile)
    {
        var image = tile.Raster(canvas.TotalMatrix.ScaleX * Pixel);
        var placement = SKMatrix.CreateScale(tile.Size.X * Pixel / image.Width, -tile.Size.Y * Pixel / image.Height);
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), placement);
        using var paint = new SKPaint { Shader = tiles, IsAntialias = true };
        canvas.DrawPath(area, paint);
    }

    /// <summary>Equal pieces of about some length that exactly fill a stretch.</summary>
    static IEnumerable<(float Start, float Length)> Pieces(float from, float to, float about)
    {
        int count = Math.Max(1, (int)MathF.Round((to - from) / about));
        return Enumerable.Range(0, count).Select(i => (float.Lerp(from, to, (float)i / count), (to - from) / count));
    }

    /// <summary>The sky, the backdrop and the insides of the rooms.</summary>
    void PaintBack(SKCanvas canvas)
    {
        theme.backdrop.ForEach(layer => layer.Draw(canvas, View, Color.White));
        using var rooms = layout.Floorplan.Hollow.ToPath();
        // The masonry's soft edge lies over this line, not over the sky.
        canvas.DrawPath(rooms, Paints.Stroke(Ink, 0.1f));
        FillWithTiles(canvas, rooms, theme.interior);
        canvas.ClipPath(rooms, antialias: true);
        PaintProps(canvas, Spot.Room, Spot.Ceiling);
        canvas.Translate(0, -0.06f);
        canvas.DrawPath(rooms, Paints.Stroke(Shadow, 0.24f));
    }

    /// <summary>The building with its rooms cut out, which hides the edges of liquids, and the ground.</summary>
    void PaintFront(SKCanvas canvas)
    {
        using SKPath rooms = layout.Floorplan.Hollow.ToPath(), building = Silhouette();
        canvas.Save();
        canvas.ClipPath(rooms, SKClipOperation.Difference, antialias: true);
        PaintProps(canvas, Spot.Roof);
        FillWithTiles(canvas, building, theme.wall);
        Round(canvas, building);
        canvas.DrawPath(building, Paints.Stroke(Ink, 0.046f));
        PaintSides(canvas);
        PaintRoofs(canvas);
        canvas.DrawPath(rooms, Paints.Stroke(Ink, 0.25f));
        canvas.DrawPath(rooms, Paints.Stroke(theme.rim, 0.18f));
        PaintProps(canvas, Spot.Wall, Spot.Side, Spot.Foot);
        canvas.Restore();
        canvas.DrawPath(rooms, Paints.Stroke(Ink, 0.04f));
        theme.ground.ForEach(layer => layer.Draw(canvas, View, Color.White));
    }

    /// <summary>Light from the left and shade on the right.</summary>
    void Round(SKCanvas canvas, SKPath building)
    {
        SKColor[] colors = [Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0), Ink.WithAlpha(0), Ink.WithAlpha(0.35f)];
        var (left, right) = (new SKPoint(skyline.Outline.Min.X, 0), new SKPoint(skyline.Outline.Max.X, 0));
        using var light = SKShader.CreateLinearGradient(left, right, colors, [0, 0.3f, 0.7f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsAntialias = true };
        canvas.DrawPath(building, paint);
    }

    SKPath Silhouette()
    {
        var outline = (theme.rough > 0 ? Roughened(skyline.Outline) : skyline.Outline).ToPath();
        if (theme.roof.crest == null)
            return outline;
        using var crest = SKPath.ParseSvgPathData(theme.roof.crest)
            ?? throw layout.Theme.Error("The theme's crest is not an SVG path.");
        foreach (var (left, width, top) in RoofPieces(crest.TightBounds.Width * Pixel))
        {
            // A hair wider than its place, so that neighbours join without a seam.
            float scale = (width + 0.004f) / crest.TightBounds.Width;
            using SKPath piece = new(), before = outline;
            crest.Transform(SKMatrix.CreateScaleTranslation(scale, -Pixel, left - crest.TightBounds.Left * scale, top), piece);
            outline = before.Op(piece, SKPathOp.Union);
        }
        return outline;
    }

    Region Roughened(Region area) => new([[
        .. area.Edges.SelectMany(edge => Pieces(0, 1, 0.45f / Vector2.Distance(edge.From, edge.To)).Select(piece =>
        {
            var point = Vector2.Lerp(edge.From, edge.To, piece.Start + piece.Length / 2);
            float bulge = 0.5f + 0.5f * MathF.Sin(point.X * 37.3f + point.Y * 91.7f);
            return point + (edge.To - edge.From).Normalized().Rotated(90) * theme.rough * bulge;
        })),
    ]]);

    IEnumerable<(float Left, float Width, float Top)> RoofPieces(float width) =>
        from terrace in skyline.Terraces.OrderBy(terrace => terrace.Top)
        from piece in Pieces(terrace.Left - theme.roof.overhang, terrace.Right + theme.roof.overhang, theme.roof.stretch ? float.MaxValue : width)
        select (piece.Start, piece.Length, terrace.Top);

    void PaintRoofs(SKCanvas canvas)
    {
        if (theme.roof.art is not { } art)
            return;
        foreach (var (left, width, top) in RoofPieces(art.Size.X * Pixel))
            art.Draw(canvas, new SKRect(left, top - art.Bounds.Bottom * Pixel, left + width + Pixel, top - art.Bounds.Top * Pixel), Color.White);
    }

    void PaintSides(SKCanvas canvas)
    {
        if (theme.side is not { } tile)
            return;
        var (first, last) = (skyline.Terraces[0], skyline.Terraces[^1]);
        foreach (var (x, top, facing) in new[] { (first.Left, first.Top, 1), (last.Right, last.Top, -1) })
        {
            canvas.Save();
            canvas.Translate(x, 0);
            canvas.Scale(facing, 1);
            foreach (var (bottom, height) in Pieces(skyline.Outline.Min.Y, top, tile.Size.Y * Pixel))
                tile.Draw(canvas, new SKRect(tile.Bounds.Left * Pixel, bottom, tile.Bounds.Right * Pixel, bottom + height + Pixel), Color.White);
            canvas.Restore();
        }
    }

    void PaintProps(SKCanvas canvas, params Spot[] spots)
    {
        foreach (var (prop, point, isMirrored) in props.Where(placed => spots.Contains(placed.Prop.on)))
        {
            canvas.Save();
            canvas.Translate(point.ToSkia());
            canvas.Scale(isMirrored ? -Pixel : Pixel, Pixel);
            prop.art?.Draw(canvas, Color.White);
            canvas.Restore();
        }
    }
}
