using SkiaSharp;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;

namespace Linchpin.Engine.Drawing;

/// <summary>Draws a frame: the world through the camera, then the screens over it.</summary>
public static class Stage
{
    /// <summary>This frame's renderers with what they are sorted by, which is worked out once a frame.</summary>
    static readonly List<(bool IsOnScreen, int Order, int Sequence, Renderer Renderer)> Sorted = [];
    static int sequence;

    /// <summary>Multiplies every colour drawn. A renderer that draws its descendants sets it for them.</summary>
    public static Color Tint { get; set; } = Color.White;

    /// <summary>Counts the frames drawn.</summary>
    public static long Frame { get; private set; }

    internal static HashSet<Renderer> Renderers { get; } = [];
    internal static List<Camera> Cameras { get; } = [];

    /// <summary>
    /// Draws the picture as large as it fits into a surface of that many pixels, and the scene's backdrop beside it.
    /// </summary>
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        Frame++;
        var camera = Camera.Main;
        var surface = new Vector2(width, height);
        float fit = Screen.Fit(surface);
        int saved = canvas.Save();
        canvas.Clear(new SKColor(0x1a, 0x10, 0x22));
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(fit, -fit);
        var view = camera == null
            ? Matrix3x2.Identity
            : Matrix3x2.CreateTranslation(-camera.Position) * Matrix3x2.CreateScale(camera.Zoom);
        var background = camera?.background ?? Color.Black;
        Sort();
        Margins.Fill(canvas, surface, background, backdrop => DrawSorted(backdrop, view));
        canvas.ClipRect(SKRect.Create(-Screen.Width / 2f, -Screen.Height / 2f, Screen.Width, Screen.Height));
        canvas.Clear(background);
        DrawSorted(canvas, view, FirstSeen());
        Sorted.Clear();
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws one renderer, placed by a matrix within the canvas's present space.</summary>
    public static void Draw(SKCanvas canvas, Renderer renderer, Matrix3x2 matrix)
    {
        if (renderer.color.A <= 0 && !renderer.DrawsDescendants || matrix.GetDeterminant() == 0)
            return;
        int saved = canvas.Save();
        canvas.Concat(matrix.ToSkia());
        try
        {
            renderer.Draw(canvas);
        }
        catch (Exception error)
        {
            renderer.Enabled = false;
            Log.Error(error);
        }
        canvas.RestoreToCount(saved);
    }

    static void DrawSorted(SKCanvas canvas, Matrix3x2 view, int first = 0)
    {
        foreach (var (isOnScreen, _, _, renderer) in Sorted.Skip(first))
        {
            // A canvas picks out its own backdrops.
            if (!Margins.IsDrawing || renderer is Canvas || renderer.IsBackdrop(canvas))
                Draw(canvas, renderer, isOnScreen ? renderer.Object.Matrix : renderer.Object.Matrix * view);
        }
    }

    /// <summary>
    /// The first of the sorted renderers that can be seen. An opaque image over the whole picture hides all that is
    /// drawn before it, such as the world and the screens below: on its own canvas too, which is told of it.
    /// </summary>
    static int FirstSeen()
    {
        int first = 0;
        // In the order they were drawn, so that the last cover on a canvas is the one it keeps.
        foreach (var image in Image.Solid)
        {
            if (image.Object.GetInParents<Canvas>() is { IsRunning: true } owner && image.HidesPicture(owner))
            {
                owner.Cover = image;
                first = Math.Max(first, Sorted.FindIndex(entry => entry.Renderer == owner));
            }
        }
        Image.Solid.Clear();
        return first;
    }

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    internal static int NextSequence() => ++sequence;

    internal static void Reset()
    {
        // A launch numbers its renderers afresh, so that its sorting and flicker do not hang on the ones before it.
        sequence = 0;
        Renderers.Clear();
        Cameras.Clear();
        Image.Solid.Clear();
        Tint = Color.White;
        Margins.Reset();
        KeptView.DisposeAll();
    }

    static void Sort()
    {
        foreach (var renderer in Renderers)
        {
            // A canvas is sorted here even inside another, and it also draws what shares its object.
            if (renderer is Canvas || !IsInGroup(renderer.Object))
                Sorted.Add((renderer.IsOnScreen, renderer.order, renderer.Sequence, renderer));
        }
        Sorted.Sort(static (a, b) =>
            (a.IsOnScreen, a.Order, a.Sequence).CompareTo((b.IsOnScreen, b.Order, b.Sequence)));
    }

    static bool IsInGroup(SceneObject? member)
    {
        for (; member != null; member = member.Parent)
        {
            if (member.DrawsGroup)
                return true;
        }
        return false;
    }
}
