using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// Fills what a window of another shape has beside the picture with the scene's own backdrop, which goes on beyond the
/// picture's edges, mirrored, and fades into the dark away from them. Nothing there answers the pointer, and the
/// picture itself, with its buttons, stays where it is.
/// </summary>
public static class Margins
{
    /// <summary>Less than a pixel beside the picture is left as it is.</summary>
    const float Least = 1;

    /// <summary>What lies beside the picture is a little darker, so that the eye keeps to the play.</summary>
    static readonly Color Shade = Color.Parse("#140b1c");

    /// <summary>The shade at the picture's edge, and how far away it has grown to the most that it darkens.</summary>
    const float NearShade = 0.3f, FarShade = 0.75f, ShadeDistance = 540;

    /// <summary>Kept from frame to frame; on the window's GPU when it draws with one.</summary>
    static readonly SpareSurface Backdrop = new();

    /// <summary>Whether the backdrop for the margins is being drawn, which leaves out all but backdrops.</summary>
    public static bool IsDrawing { get; private set; }

    /// <summary>The width of the picture in pixels while <see cref="IsDrawing"/>.</summary>
    internal static int PictureWidth { get; private set; }

    /// <summary>Whether the last frame had margins, so that what is painted ahead is painted for them too.</summary>
    public static bool WereShown { get; private set; }

    /// <summary>Whether a window of that many pixels shows more than the picture.</summary>
    public static bool Exist(Vector2 surfaceSize)
    {
        var room = surfaceSize - Screen.Size * Screen.Fit(surfaceSize);
        return room.X >= Least || room.Y >= Least;
    }

    /// <summary>
    /// Fills the margins of a surface whose canvas is scaled to screen units, y up, and not yet clipped to the picture.
    /// </summary>
    /// <param name="drawBackdrops">Draws the frame's backdrops into a canvas with the picture's space.</param>
    public static void Fill(SKCanvas canvas, Vector2 surfaceSize, Color background, Action<SKCanvas> drawBackdrops)
    {
        WereShown = Exist(surfaceSize);
        if (!WereShown)
            return;
        float fit = Screen.Fit(surfaceSize);
        var pixels = new SKSizeI((int)MathF.Ceiling(Screen.Width * fit), (int)MathF.Ceiling(Screen.Height * fit));
        var backdrop = Backdrop.For(canvas.Context, pixels)!;
        PictureWidth = pixels.Width;
        var inside = backdrop.Canvas;
        inside.Clear(background);
        int saved = inside.Save();
        inside.Scale(pixels.Width / (float)Screen.Width, -pixels.Height / (float)Screen.Height);
        inside.Translate(Screen.Width / 2f, -Screen.Height / 2f);
        IsDrawing = true;
        try
        {
            drawBackdrops(inside);
        }
        finally
        {
            IsDrawing = false;
            inside.RestoreToCount(saved);
        }
        using var image = backdrop.Snapshot();

        // The image is upside down in screen units, whose y is up.
        var place = SKMatrix.CreateScale(Screen.Width / (float)pixels.Width, -Screen.Height / (float)pixels.Height)
            .PostConcat(SKMatrix.CreateTranslation(-Screen.Width / 2f, Screen.Height / 2f));
        using var shader = image.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror,
            new SKSamplingOptions(SKFilterMode.Linear), place);
        using var paint = new SKPaint { Shader = shader };
        var room = surfaceSize / fit;
        var window = SKRect.Create(-room.X / 2, -room.Y / 2, room.X, room.Y);
        saved = canvas.Save();
        canvas.ClipRect(Picture, SKClipOperation.Difference);
        canvas.DrawRect(window, paint);
        DrawShade(canvas, window);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Darkens the margins more the farther they are from the picture.</summary>
    static void DrawShade(SKCanvas canvas, SKRect window)
    {
        canvas.DrawRect(window, Paints.Fill(Shade.WithAlpha(NearShade)));
        // What the near shade lacks of the far one, rubbed out around the picture with a soft edge.
        canvas.SaveLayer();
        canvas.DrawRect(window, Paints.Fill(Shade.WithAlpha(1 - (1 - FarShade) / (1 - NearShade))));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadeDistance / 3);
        using var rubber = new SKPaint { Color = SKColors.Black, BlendMode = SKBlendMode.DstOut, MaskFilter = blur };
        canvas.DrawRect(SKRect.Inflate(Picture, ShadeDistance / 3, ShadeDistance / 3), rubber);
        canvas.Restore();
    }

    static SKRect Picture => SKRect.Create(-Screen.Width / 2f, -Screen.Height / 2f, Screen.Width, Screen.Height);

    internal static void Reset() => WereShown = false;
}
