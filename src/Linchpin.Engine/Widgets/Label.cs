using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Texts;

namespace Linchpin.Engine.Widgets;

/// <summary>A text in the middle of a rectangle, shrunk until it fits. A side of size 0 sets no limit.</summary>
public sealed class Label : Widget
{
    public string text = "";
    public float fontSize = 28;
    public TextAlign align;
    public bool wrap = true;

    /// <summary>The width of the ink around the letters.</summary>
    public float outline;

    public Color ink = Color.Parse("#2b1b33");

    TextLayout? layout;

    /// <summary>Worked out when first needed after a change, so a game that nobody watches shapes no text.</summary>
    public TextLayout Layout
    {
        get
        {
            var request = new TextRequest(text, fontSize, Size, wrap, align);
            if (layout?.Request == request)
                return layout;
            layout?.Dispose();
            return layout = new TextLayout(request);
        }
    }

    public override void Draw(SKCanvas canvas)
    {
        var area = Rect;
        if (text.Length == 0 || Size.X * Size.Y > 0 && canvas.QuickReject(area))
            return;
        // Faded as one picture, or the outline would show through the letters.
        if (Tint.A < 1)
            canvas.SaveLayer(
                Area.Around(area.Center, area.Size + 2 * Layout.Size), Paints.Tinted(Color.White.WithAlpha(Tint.A)));
        canvas.Translate(area.Center.ToSkia());
        canvas.Scale(1, -1);
        Layout.Draw(canvas, Tint.WithAlpha(1), outline, ink);
    }

    internal override void Sign(ref Fingerprint print)
    {
        base.Sign(ref print);
        print.Add(text);
        print.Add(fontSize);
        print.Add((int)align);
        print.Add(wrap);
        print.Add(outline);
        print.Add(ink);
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }
}
