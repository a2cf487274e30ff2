using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// What a renderer draws across the view, kept as one picture while the view and all that the drawing hangs on stay
/// the same: an outdoor set of sky, hills and ground is then one image to draw instead of several screens of layers.
/// While it changes it is drawn as usual, and once it has held for a few frames it is painted into the picture, on the
/// window's GPU when it draws with one.
/// </summary>
public sealed class KeptView : IDisposable
{
    /// <summary>Frames that the drawing holds before it is kept, so that a camera's move costs nothing more.</summary>
    const int Settling = 3;

    static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    /// <summary>Every view that keeps a picture, so that a launch can let go of those its scenes dropped.</summary>
    static readonly HashSet<KeptView> Keeping = [];

    readonly SpareSurface surface = new();
    SKImage? picture;
    ulong seen, kept;
    int held;

    /// <summary>How many pictures have been painted, for the tests.</summary>
    internal static int Painted { get; private set; }

    /// <summary>How many views keep a picture now, for the tests.</summary>
    internal static int Kept => Keeping.Count;

    /// <summary>
    /// Draws through <paramref name="draw"/>, or shows what it drew last when nothing has changed since. The print
    /// sums up what the drawing hangs on besides the canvas's matrix and clip, which are added here.
    /// </summary>
    public void Draw(SKCanvas canvas, Fingerprint print, Action<SKCanvas> draw)
    {
        var (matrix, clip) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        print.Add(matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY);
        print.Add(matrix.ScaleY, matrix.TransY, matrix.Persp0, matrix.Persp1);
        print.Add(clip.Left, clip.Top, clip.Right, clip.Bottom);
        print.Add(canvas.Context);
        (held, seen) = (print.Value == seen ? held + 1 : 0, print.Value);
        if (held < Settling || clip.IsEmpty)
        {
            draw(canvas);
            return;
        }
        if (picture == null || kept != seen)
            Paint(canvas.Context, matrix, clip, draw);
        if (picture == null)
        {
            draw(canvas);
            return;
        }
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture, clip.Left, clip.Top, Nearest);
        canvas.Restore();
    }

    public void Dispose()
    {
        picture?.Dispose();
        surface.Dispose();
        (picture, held, seen, kept) = (null, 0, 0, 0);
        Keeping.Remove(this);
    }

    /// <summary>
    /// A launch drops the scenes before it unannounced, as if their process had ended, and so never tells their views
    /// to let go. What they keep is a few screens of the window's memory, and on the GPU it is never collected.
    /// </summary>
    internal static void DisposeAll()
    {
        foreach (var view in Keeping.ToList())
            view.Dispose();
    }

    /// <summary>Draws into a picture of the clip's pixels, placed so that each comes out as on the canvas.</summary>
    void Paint(GRRecordingContext? context, SKMatrix matrix, SKRectI clip, Action<SKCanvas> draw)
    {
        picture?.Dispose();
        picture = null;
        var pixels = surface.For(context, clip.Size);
        if (pixels == null)
            return;
        var inside = pixels.Canvas;
        inside.Clear(SKColors.Transparent);
        inside.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-clip.Left, -clip.Top)));
        draw(inside);
        inside.ResetMatrix();
        (picture, kept) = (pixels.Snapshot(), seen);
        Keeping.Add(this);
        Painted++;
    }
}
