using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;
using Linchpin.Engine.Content;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// A drawing from content/art/NAME.svg. It is parsed on a spare core once loaded, and rasterised to suit the window.
/// </summary>
public sealed partial class Sprite : IAsset<Sprite>
{
    public const float PixelsPerUnit = 100;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Read once, and let go of once parsed, since a text that code made may be long.</summary>
    Lazy<string>? source;

    /// <summary>Only the picture is kept: the parsed document weighs far more, and is never needed again.</summary>
    readonly Lazy<SKPicture> picture;
    readonly RasterCache rasters;
    Action<SKCanvas>? painter;

    /// <summary>Boxed, so that a thread that paints ahead never reads it half written.</summary>
    StrongBox<SKRect>? viewBox;

    Sprite(string name, Func<string> read)
    {
        Name = name;
        source = new Lazy<string>(read);
        picture = new Lazy<SKPicture>(Parse);
        rasters = new RasterCache(DrawVectors, isSplit: true);
    }

    public string Name { get; }

    /// <summary>The SVG's view box, in its own pixels, y down.</summary>
    public SKRect Bounds => (viewBox ??= new StrongBox<SKRect>(ReadViewBox())).Value;

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>Whether it was last drawn opaque from edge to edge.</summary>
    public bool IsSolid { get; private set; }

    /// <summary>Besides a file's name, "RIG@SKIN" or "RIG@" gives the portrait of a character.</summary>
    public static Sprite Load(string name)
    {
        if (name.Split('@') is [var rig, var skin])
            return Portrait.Of(Assets.Load<Rig>(rig), skin);
        string path = Assets.Need($"art/{name}.svg");
        var sprite = new Sprite(path, () => Assets.Text(path));
        // Parsed on a spare core while the scene that asked for it is still being built.
        _ = Task.Run(sprite.Prepare);
        return sprite;
    }

    /// <summary>A sprite from SVG text that is made when it is first needed.</summary>
    public static Sprite FromSvg(string name, Func<string> text) => new(name, text);

    /// <summary>A sprite that code draws, from the origin to <paramref name="size"/>, y down.</summary>
    public static Sprite FromPainter(string name, Vector2 size, Action<SKCanvas> painter) =>
        new(name, () => "")
        {
            painter = painter,
            viewBox = new(SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y)),
        };

    /// <summary>Parses the file now; fails if it is not sound SVG. Safe on any thread.</summary>
    public void Prepare() => _ = painter is null ? picture.Value : null;

    /// <summary>Draws one unit for each SVG pixel, with the SVG's origin at the canvas's and y up.</summary>
    public void Draw(SKCanvas canvas, Color tint, SKBlendMode blend = SKBlendMode.SrcOver) =>
        Draw(canvas, new SKRect(Bounds.Left, -Bounds.Bottom, Bounds.Right, -Bounds.Top), tint, blend);

    /// <summary>Stretches the sprite over an area of a canvas whose y is up.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Color tint, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (tint.A <= 0 || canvas.QuickReject(area))
            return;
        var m = canvas.TotalMatrix;
        float scale = MathF.Max(
            float.Hypot(m.ScaleX, m.SkewY) * area.Width / Bounds.Width,
            float.Hypot(m.SkewX, m.ScaleY) * area.Height / Bounds.Height);
        var frame = new SKRect(area.Left, -area.Bottom, area.Right, -area.Top);
        canvas.Save();
        canvas.Scale(1, -1);
        if (IsCloseUp(canvas, scale))
        {
            DrawCloseUp(canvas, frame, scale, Paints.Tinted(tint, blend));
        }
        else
        {
            var raster = Raster(scale, canvas);
            IsSolid = tint.A >= 1 && blend == SKBlendMode.SrcOver && Coverage.Of(raster)?.IsWhollySolid == true;
            Coverage.Draw(canvas, raster, frame, Smooth, Paints.Tinted(tint, blend));
        }
        canvas.Restore();
    }

    /// <summary>
    /// The whole view box at about that many pixels for each SVG pixel, to be drawn on <paramref name="canvas"/>. Good
    /// for this frame only.
    /// </summary>
    public SKImage Raster(float scale, SKCanvas canvas) => rasters.Get(Size, scale, canvas);

    /// <summary>Draws the shapes themselves, in the SVG's own coordinates, y down.</summary>
    public void DrawShapes(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(Bounds.Left, Bounds.Top);
        DrawVectors(canvas);
        canvas.Restore();
    }

    public override string ToString() => Name;

    /// <summary>
    /// Draws from a raster of the part in view, with room around it for the view to move: drawn as shapes, it would
    /// cost a software GPU several milliseconds a frame.
    /// </summary>
    void DrawCloseUp(SKCanvas canvas, SKRect frame, float scale, SKPaint paint)
    {
        const float Room = 0.25f;
        var toDrawing = SKMatrix.CreateScaleTranslation(Bounds.Width / frame.Width, Bounds.Height / frame.Height,
            -frame.Left * Bounds.Width / frame.Width, -frame.Top * Bounds.Height / frame.Height);
        var whole = SKRect.Create(Size.X, Size.Y);
        var seen = toDrawing.MapRect(canvas.LocalClipBounds);
        if (!seen.IntersectsWith(whole))
            return;
        seen.Intersect(whole);
        var room = SKRect.Inflate(seen, seen.Width * Room, seen.Height * Room);
        room.Intersect(whole);
        var (image, part) = rasters.Get(Size, seen, room, scale, canvas);
        toDrawing.TryInvert(out var toFrame);
        Coverage.Draw(canvas, image, toFrame.MapRect(part), Smooth, paint);
    }

    /// <summary>Its raster would be huge and mostly out of sight.</summary>
    bool IsCloseUp(SKCanvas canvas, float scale)
    {
        const float Pixels = 1.5e6f, Views = 2.5f;
        float pixels = Bounds.Width * Bounds.Height * scale * scale;
        return pixels > Pixels && pixels > Views * canvas.DeviceClipBounds.Width * canvas.DeviceClipBounds.Height;
    }

    void DrawVectors(SKCanvas canvas)
    {
        if (painter != null)
        {
            painter(canvas);
            return;
        }
        var drawing = picture.Value;
        canvas.Scale(Bounds.Width / drawing.CullRect.Width, Bounds.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }

    SKPicture Parse()
    {
        // Without a size of its own, an SVG whose view box starts below 0 would be cut short.
        string size = FormattableString.Invariant($"<svg width=\"{Bounds.Width}\" height=\"{Bounds.Height}\"");
        string text = OpeningTag().Replace(source!.Value, tag => size + OwnSize().Replace(tag.Value[4..], ""), 1);
        var parsed = new SKSvg();
        try
        {
            var picture = parsed.FromSvg(text) ?? throw new ContentException(Name, 1, "This SVG draws nothing.");
            // After the view box, which a thread reading the bounds needs unless this is gone.
            Volatile.Write(ref source, null);
            return picture;
        }
        catch (Exception error) when (error is not ContentException)
        {
            int line = (error as System.Xml.XmlException)?.LineNumber ?? 1;
            throw new ContentException(Name, line, $"This is not valid SVG: {error.Message}");
        }
    }

    SKRect ReadViewBox()
    {
        if (Volatile.Read(ref source) is not { } text)
            return viewBox!.Value;
        float[] box =
        [
            .. ViewBox().Match(text.Value).Groups[1].Captures
                .Select(number =>
                    float.TryParse(number.Value, CultureInfo.InvariantCulture, out float value) ? value : 0),
        ];
        return box is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new ContentException(Name, 1, "The SVG needs a viewBox of four numbers.");
    }

    [GeneratedRegex("""viewBox=["'](?:[\s,]*([-\d.]+))+""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex OpeningTag();

    [GeneratedRegex("""\s(width|height)=["'][^"']*["']""")]
    private static partial Regex OwnSize();
}
