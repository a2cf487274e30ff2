using SkiaSharp;

namespace Linchpin.Game.Levels.Themes;

/// <summary>
/// An area that never changes, painted once for the size that the level's view has on screen. The painting starts on a
/// spare core as soon as the layer is made, at the size of the last frame's layers, while the level is still being set
/// up and its first frame drawn.
/// </summary>
sealed class StillLayer : Renderer
{
    /// <summary>Pixels for the height of the camera's view, as the last layer drawn had them.</summary>
    static float pixelsPerView;

    readonly SKRect area, view;
    readonly RasterCache rasters;

    public StillLayer(SKRect area, SKRect view, Action<SKCanvas> paint)
    {
        (this.area, this.view) = (area, view);
        rasters = new(canvas =>
        {
            canvas.Scale(1, -1);
            canvas.Translate(-area.Left, -area.Bottom);
            paint(canvas);
        });
        if (pixelsPerView > 0)
            rasters.Prepare(Size, pixelsPerView / view.Height);
    }

    Vector2 Size => new(area.Width, area.Height);

    public override void Draw(SKCanvas canvas)
    {
        // The camera's opening zoom only stretches it.
        pixelsPerView = canvas.TotalMatrix.ScaleX * 2 * Camera.Main!.size;
        var image = rasters.Get(Size, pixelsPerView / view.Height);
        canvas.Scale(1, -1);
        var place = new SKRect(area.Left, -area.Bottom, area.Right, -area.Top);
        var pixels = canvas.TotalMatrix.MapRect(place);
        if (MathF.Abs(pixels.Height - image.Height) > 1)
        {
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
            return;
        }
        // Pixel for pixel is both sharper and faster.
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(pixels.Left), MathF.Round(pixels.Top), SKSamplingOptions.Default);
    }

    protected override void OnDestroy() => rasters.Clear();
}
