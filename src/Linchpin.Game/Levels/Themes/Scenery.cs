using SkiaSharp;

namespace Linchpin.Game.Levels.Themes;

/// <summary>A layout in its theme: paints all that stands still, and adds the props that do not.</summary>
public sealed class Scenery
{
    const int BackdropOrder = -100, RoomOrder = -50, FrontOrder = 40;
    const float Pixel = 1 / Sprite.PixelsPerUnit;

    static readonly Color Ink = Color.Parse("#2b1b33"), Shadow = Color.Parse("#120b2066");

    readonly LevelLayout layout;
    readonly Theme theme;
    readonly Skyline skyline;
    readonly List<PlacedProp> props;

    public Scenery(LevelLayout layout, Node? otherTheme = null)
    {
        this.layout = layout;
        theme = Theme.Read(otherTheme ?? layout.Theme);
        skyline = new Skyline(layout.Floorplan);
        props = new PropPlacer(layout, skyline).Place(theme);
        var extent = new Vector2(Screen.Aspect, 1) * layout.ViewSize;
        View = SKRect.Create((layout.ViewCentre - extent).ToSkia(), new SKSize(2 * extent.X, 2 * extent.Y));
    }

    SKRect View { get; }

    public void Dress(SceneObject level)
    {
        var scenery = SceneObject.Create("scenery", level);
        var (min, max) = (layout.Floorplan.Hollow.Min, layout.Floorplan.Hollow.Max);
        var rooms = SKRect.Inflate(new SKRect(min.X, min.Y, max.X, max.Y), 0.1f, 0.1f);
        scenery.Add(new StillLayer(View, View, PaintBackdrop) { order = BackdropOrder });
        scenery.Add(new StillLayer(rooms, View, PaintRooms) { order = RoomOrder });
        scenery.Add(new StillLayer(View, View, PaintFront) { order = FrontOrder });
        foreach (var (prop, point, isMirrored) in props)
        {
            if (prop.Living?.Build() is not { } made)
                continue;
            made.LocalPosition = point;
            made.Scale *= new Vector2(isMirrored ? -1 : 1, 1);
            made.Enter(scenery);
        }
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

    static void Stamp(SKCanvas canvas, Sprite? art, Vector2 point, int facing)
    {
        canvas.Save();
        canvas.Translate(point.ToSkia());
        canvas.Scale(facing * Pixel, Pixel);
        art?.Draw(canvas, Color.White);
        canvas.Restore();
    }

    void PaintBackdrop(SKCanvas canvas) => theme.backdrop.ForEach(layer => layer.Draw(canvas, View, Color.White));

    /// <summary>The insides of the rooms, on a layer of their own so that birds and clouds can pass behind them.</summary>
    void PaintRooms(SKCanvas canvas)
    {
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
        PaintProps(canvas, Spot.Peak, Spot.Foot);
        PaintRim(canvas, rooms);
        PaintProps(canvas, Spot.Wall, Spot.Side);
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
            Join(foot, -Pixel, skyline.Outline.Max.X, layout.Floorplan.Ground);
        }
        return outline;

        SKPath Parse(string path) =>
            SKPath.ParseSvgPathData(path) ?? throw layout.Theme.Error($"The theme's \"{path}\" is not an SVG path.");

        void Join(SKPath shape, float scaleX, float x, float y)
        {
            using SKPath piece = new(), before = outline;
            shape.Transform(SKMatrix.CreateScaleTranslation(scaleX, -Pixel, x, y), piece);
            outline = before.Op(piece, SKPathOp.Union);
        }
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
        let left = terrace.Left - (skyline.IsCorner(terrace.Left, terrace.Top) ? theme.roof.overhang : 0)
        let right = terrace.Right + (skyline.IsCorner(terrace.Right, terrace.Top) ? theme.roof.overhang : 0)
        from piece in Pieces(left, right, theme.roof.stretch ? float.MaxValue : width)
        select (piece.Start, piece.Length, terrace.Top);

    void PaintRoofs(SKCanvas canvas)
    {
        if (theme.roof.art is { } art)
        {
            foreach (var (left, width, top) in RoofPieces(art.Size.X * Pixel))
                art.Draw(canvas, new SKRect(left - Pixel / 2, top - art.Bounds.Bottom * Pixel, left + width + Pixel, top - art.Bounds.Top * Pixel), Color.White);
        }
        foreach (var flank in skyline.Flanks)
            Stamp(canvas, theme.roof.end, new Vector2(flank.X, flank.Top), flank.Facing);
    }

    void PaintSides(SKCanvas canvas)
    {
        if (theme.side is not { } tile)
            return;
        foreach (var flank in skyline.Flanks)
        {
            canvas.Save();
            canvas.Translate(flank.X, 0);
            canvas.Scale(flank.Facing, 1);
            foreach (var (bottom, height) in Pieces(flank.Bottom, flank.Top, tile.Size.Y * Pixel))
                tile.Draw(canvas, new SKRect(tile.Bounds.Left * Pixel, bottom - Pixel, tile.Bounds.Right * Pixel, bottom + height + Pixel), Color.White);
            canvas.Restore();
        }
    }

    void PaintRim(SKCanvas canvas, SKPath rooms)
    {
        canvas.DrawPath(rooms, Paints.Stroke(Ink.WithAlpha(0.16f), 0.36f));
        canvas.DrawPath(rooms, Paints.Stroke(Ink, 0.25f));
        canvas.DrawPath(rooms, Paints.Stroke(theme.rim, 0.18f));
        foreach (var trim in theme.trim)
        {
            using var dashes = trim.dash.Length > 0 ? SKPathEffect.CreateDash(trim.dash, 0) : null;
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
