using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Levels.Themes;

/// <summary>Shows a <see cref="StillPainting"/> where it belongs in the level.</summary>
sealed class StillLayer : Renderer
{
    readonly StillPainting painting;

    public StillLayer(StillPainting painting)
    {
        this.painting = painting;
        painting.Reuse();
    }

    /// <summary>Stands in for the scene beside the picture, and is not drawn on it.</summary>
    public bool IsOnlyBeside { get; init; }

    public override void Draw(SKCanvas canvas)
    {
        if (IsOnlyBeside && !Margins.IsDrawing)
            return;
        // The camera's opening zoom only stretches it.
        var image = painting.Get(canvas.TotalMatrix.ScaleX * 2 * Camera.Main!.size);
        var area = painting.Area;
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

    protected override void OnDestroy() => painting.Clear();
}
