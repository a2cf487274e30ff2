using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Levels.Themes;

/// <summary>Shows a <see cref="StillPainting"/> where it belongs in the level.</summary>
sealed class StillLayer : Renderer
{
    readonly StillPainting painting;

    /// <summary>
    /// What the last frame drew of this layer: the layers over it rarely move, and never while the level is played.
    /// </summary>
    Shown? shown;

    public StillLayer(StillPainting painting)
    {
        this.painting = painting;
        painting.Reuse();
    }

    /// <summary>Stands in for the scene beside the picture, and is not drawn on it.</summary>
    public bool IsOnlyBeside { get; init; }

    /// <summary>
    /// Layers of the same level drawn over this one: where one of them is solid, this one is not drawn.
    /// </summary>
    public StillLayer[] Under { get; init; } = [];

    public override void Draw(SKCanvas canvas)
    {
        if (IsOnlyBeside && !Margins.IsDrawing)
            return;
        var (image, place, isPixelForPixel) = Place(canvas);
        if (!isPixelForPixel)
        {
            canvas.Scale(1, -1);
            Coverage.Draw(canvas, image, place, new SKSamplingOptions(SKFilterMode.Linear), null);
            return;
        }
        // Pixel for pixel is both sharper and faster, and lets the layers above hide this one.
        List<Placed> covers = Margins.IsDrawing ? [] : [.. Under.Where(layer => layer.IsRunning)
            .Select(layer => layer.Place(canvas)).Where(cover => cover.IsPixelForPixel)
            .Select(cover => new Placed(cover.Image, cover.Place))];
        canvas.ResetMatrix();
        if (Coverage.Of(image) is not { } coverage || !Coverage.CanSplit(canvas, null))
        {
            canvas.DrawImage(image, place, SKSamplingOptions.Default);
            return;
        }
        var placed = new Placed(image, place);
        if (shown?.Layer != placed || !shown.Covers.SequenceEqual(covers))
            shown = new(placed, covers, coverage.Parts(square => IsHidden(square, place, covers)));
        Coverage.DrawParts(canvas, image, place, SKSamplingOptions.Default, null, shown.Parts);
    }

    /// <summary>Whether a square of this layer's raster, placed there, lies under a solid part of a cover.</summary>
    static bool IsHidden(SKRectI square, SKRect place, List<Placed> covers)
    {
        square.Offset((int)place.Left, (int)place.Top);
        return covers.Exists(cover => Coverage.Of(cover.Image) is { } solid && solid.IsSolid(
            SKRectI.Create(square.Left - (int)cover.Place.Left, square.Top - (int)cover.Place.Top,
                square.Width, square.Height)));
    }

    protected override void OnDestroy() => painting.Clear();

    /// <summary>
    /// The raster for this frame and where it goes: in whole pixels when it fits them, and otherwise on the canvas
    /// flipped to y down.
    /// </summary>
    (SKImage Image, SKRect Place, bool IsPixelForPixel) Place(SKCanvas canvas)
    {
        // The camera's opening zoom only stretches it.
        var image = painting.Get(canvas.TotalMatrix.ScaleX * 2 * Camera.Main!.size, canvas);
        var area = painting.Area;
        var place = new SKRect(area.Left, -area.Bottom, area.Right, -area.Top);
        var pixels = canvas.TotalMatrix.PreConcat(SKMatrix.CreateScale(1, -1)).MapRect(place);
        if (MathF.Abs(pixels.Height - image.Height) > 1)
            return (image, place, false);
        return (image, SKRect.Create(MathF.Round(pixels.Left), MathF.Round(pixels.Top), image.Width, image.Height),
            true);
    }

    readonly record struct Placed(SKImage Image, SKRect Place);

    sealed record Shown(Placed Layer, List<Placed> Covers, List<SKRectI> Parts);
}
