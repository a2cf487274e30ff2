using SkiaSharp;
using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Stories.Staging;

public enum BubbleStyle { Say, Think, Shout }

/// <summary>
/// A speech bubble that holds pictures. It pops up over its speaker, stays inside the view and is the same size on
/// screen at any zoom. Lengths here are screen units.
/// </summary>
public sealed class Bubble : Renderer
{
    const float Cell = 104, Margin = 18, Tail = 44, Edge = 26, PopSeconds = 0.25f, Stagger = 0.14f;

    /// <summary>How far the ink reaches beyond the paper.</summary>
    const float InkWidth = 5;

    /// <summary>How far the bumps and spikes, with their ink, reach out of the body's rectangle.</summary>
    const float Reach = 40;

    static readonly Color Ink = Color.Parse("#2b1b33"), Paper = Color.Parse("#fffaf0"), Loud = Color.Parse("#ffe680");

    public required List<Sprite> pictures;
    public BubbleStyle style;

    /// <summary>The speaker. Without one, the tail points at this object.</summary>
    public SceneObject? over;

    Skeleton? figure;
    double shownAt;
    Sprite? inkBody, paperBody;

    public Bubble() => order = 90;

    public override void Draw(SKCanvas canvas)
    {
        if (Camera.Main is not { } camera || !Matrix3x2.Invert(Object.Matrix, out var fromWorld))
            return;
        var fromScreen = Matrix3x2.CreateScale(1 / camera.Zoom) * Matrix3x2.CreateTranslation(camera.Position);
        canvas.Concat((fromScreen * fromWorld).ToSkia());
        var (centre, half, mouth) = Place(camera);
        var tip = mouth - centre;
        float age = (float)(Time.Now - shownAt), grown = Ease.OutBack.Apply(age / PopSeconds);

        canvas.Translate(centre.ToSkia());
        canvas.Scale(grown, grown);
        tip = tip.Normalized() * MathF.Min(tip.Length(), half.Length() + Tail);
        // Its parts overlap, so it fades as one.
        if (Tint.A < 1)
            canvas.SaveLayer(Paints.Tinted(Color.White.WithAlpha(Tint.A)));
        var tint = Tint.WithAlpha(1);
        DrawShape(canvas, half, tip, Ink * tint, InkWidth);
        DrawShape(canvas, half, tip, (style == BubbleStyle.Shout ? Loud : Paper) * tint, 0);
        if (Tint.A < 1)
            canvas.Restore();
        for (int i = 0; i < pictures.Count; i++)
        {
            var size = pictures[i].Size / MathF.Max(pictures[i].Size.X, pictures[i].Size.Y) * (Cell - 4)
                * Ease.OutBack.Apply((age - i * Stagger) / PopSeconds);
            var middle = new Vector2((i + 0.5f - pictures.Count / 2f) * Cell, 2 * MathF.Sin(age * 5 + i));
            if (size.X > 1)
                pictures[i].Draw(canvas, SKRect.Create((middle - size / 2).ToSkia(), new SKSize(size.X, size.Y)), Tint);
        }
    }

    /// <summary>Where its body lies on the screen, without the tail and the spikes.</summary>
    public SKRect Body => Camera.Main is { } camera && Place(camera) is var (centre, half, _)
        ? SKRect.Create((centre - half).ToSkia(), new SKSize(2 * half.X, 2 * half.Y))
        : SKRect.Empty;

    /// <summary>The body's centre and half size, and the point over the speaker that the tail points at.</summary>
    (Vector2 Centre, Vector2 Half, Vector2 Mouth) Place(Camera camera)
    {
        var half = new Vector2(pictures.Count * Cell, Cell) / 2 + new Vector2(Margin);
        var room = Screen.Size / 2 - half - new Vector2(Edge);
        var mouth = (Anchor() - camera.Position) * camera.Zoom;
        return (Vector2.Clamp(mouth + new Vector2(0, Tail + half.Y), -room, room), half, mouth);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shownAt = Time.Now;
    }

    Vector2 Anchor()
    {
        var speaker = StandIn.Resolve(over ?? Object);
        figure ??= over == null ? null : speaker.GetInChildren<Skeleton>();
        if (figure == null)
            return speaker.Position;
        var bounds = figure.Bounds;
        return figure.Object.ToWorld(new Vector2(0, MathF.Max(bounds.Top, bounds.Bottom)));
    }

    /// <summary>
    /// Its shape, grown all round by <paramref name="grow"/>: the ink is the shape grown, under the shape itself. The
    /// body with its bumps or spikes is the same in every frame, so it is drawn from a raster, and only the tail, which
    /// follows the speaker, is drawn afresh. A GPU does not smooth a spike's edges by itself: each was cut out on the
    /// CPU in every frame, and a shout's sixteen took milliseconds of each frame that it showed.
    /// </summary>
    void DrawShape(SKCanvas canvas, Vector2 half, Vector2 tip, Color color, float grow)
    {
        var body = grow > 0 ? inkBody ??= Drawn(half, grow) : paperBody ??= Drawn(half, grow);
        body.Draw(canvas, SKRect.Create(-body.Size.X / 2, -body.Size.Y / 2, body.Size.X, body.Size.Y), color);
        var root = new Vector2(Math.Clamp(tip.X, 44 - half.X, half.X - 44), float.CopySign(half.Y - 16, tip.Y));
        if (style != BubbleStyle.Think)
        {
            Spike(canvas, root, tip, color, grow);
            return;
        }
        canvas.DrawCircle(float.Lerp(root.X, tip.X, 0.7f), float.Lerp(root.Y, tip.Y, 0.7f), 8 + grow,
            Paints.Fill(color));
        canvas.DrawCircle(tip.X, tip.Y, 4 + grow, Paints.Fill(color));
    }

    /// <summary>The body in white, to be tinted, centred in the drawing. It may be painted on a spare core.</summary>
    Sprite Drawn(Vector2 half, float grow) => Sprite.FromPainter("bubble", 2 * (half + new Vector2(Reach)), canvas =>
    {
        canvas.Translate(half.X + Reach, half.Y + Reach);
        var white = Color.White;
        int bumps = 8 + 4 * pictures.Count;
        canvas.DrawRoundRect(new SKRect(-half.X - grow, -half.Y - grow, half.X + grow, half.Y + grow),
            44 + grow, 44 + grow, Paints.Fill(white));
        for (int i = 0; i < bumps && style != BubbleStyle.Say; i++)
        {
            var way = Maths.Direction(360f * i / bumps);
            var rim = half * way / MathF.Pow(MathF.Pow(way.X, 4) + MathF.Pow(way.Y, 4), 0.25f);
            if (style == BubbleStyle.Think)
                canvas.DrawCircle(rim.X - way.X * 16, rim.Y - way.Y * 16, 28 + grow, Paints.Fill(white));
            else
                Spike(canvas, rim - way * 14, rim + way * 20, white, grow);
        }
    });

    /// <summary>
    /// A spike, grown from its incentre until each side has moved out by <paramref name="grow"/>, so that its ink is a
    /// plain triangle too and not a stroke round one.
    /// </summary>
    static void Spike(SKCanvas canvas, Vector2 from, Vector2 to, Color color, float grow)
    {
        var across = (to - from).Normalized().Rotated(90) * 20;
        Vector2 left = from - across, right = from + across;
        float side = Vector2.Distance(left, right), edge = Vector2.Distance(left, to);
        var centre = (side * to + edge * (left + right)) / (side + 2 * edge);
        float inradius = Vector2.Distance(from, centre), swell = (inradius + grow) / inradius;
        using var spike = new SKPathBuilder();
        spike.AddPoly([Out(left), Out(to), Out(right)], true);
        using var shape = spike.Detach();
        canvas.DrawPath(shape, Paints.Fill(color));

        SKPoint Out(Vector2 corner) => (centre + (corner - centre) * swell).ToSkia();
    }
}
