using SkiaSharp;

namespace Linchpin.Game.Levels.Themes;

/// <summary>An area that never changes, painted once for the size that the level's view has on screen.</summary>
sealed class StillLayer(SKRect area, SKRect view, Action<SKCanvas> paint) : Renderer
{
    readonly RasterCache rasters = new(canvas =>
    {
        canvas.Scale(1, -1);
        canvas.Translate(-area.Left, -area.Bottom);
        paint(canvas);
    });

    public override void Draw(SKCanvas canvas)
    {
        // The camera's opening zoom only stretches it.
        float pixelsPerUnit = canvas.TotalMatrix.ScaleX * 2 * Camera.Main!.size / view.Height;
        var image = rasters.Get(new Vector2(area.Width, area.Height), pixelsPerUnit);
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
