using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Linchpin.Engine.Texts;

/// <summary>
/// Where lines sit in their box. <see cref="Start"/> is the side that a line is read from: the right in Arabic.
/// </summary>
public enum TextAlign { Center, Left, Right, Start }

/// <summary>Everything that decides how a text is laid out. A side of the box that is 0 sets no limit.</summary>
public readonly record struct TextRequest(string Text, float FontSize, Vector2 Box, bool Wrap, TextAlign Align)
{
    // Part of the request so that a change of language makes every cached layout stale.
    public bool PreferChinese { get; } = Fonts.PreferChinese;

    /// <summary>
    /// Whether the language now shown is read from the right. A text without letters of its own, such as a number,
    /// starts its line on that side.
    /// </summary>
    public static bool IsLanguageRightToLeft { get; set; }

    public bool StartsOnTheRight { get; } = IsLanguageRightToLeft;
}

/// <summary>A text shaped, wrapped and shrunk to fit its box, ready to be drawn any number of times.</summary>
public sealed class TextLayout : IDisposable
{
    const float SmallestScale = 0.35f, ShrinkStep = 0.95f;
    // A word of a script without spaces is shrunk to this share of the size to keep it on one line, and then broken
    // where its script allows.
    const float WordBreakingScale = 0.8f;
    // A last line shorter than this share of the box is worth a slightly smaller size to be rid of.
    const float OrphanShare = 0.15f;
    // The fonts' own line heights differ by half, so lines are spaced by the size alone.
    const float LinePitch = 1.18f, ArabicLinePitch = 1.35f, CapitalHeight = 0.71f;
    // How far below the outline its second, lower copy sits, in outline widths.
    const float Lip = 0.6f;

    static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    readonly SKTextBlob? glyphs;
    readonly bool isRightToLeft, startsOnTheRight;
    SKRect ink;

    public TextLayout(TextRequest request)
    {
        Request = request;
        // Only letters turn the text around, so that a number keeps its sign in front.
        isRightToLeft = ReadsFromTheRight(request.Text) ?? false;
        startsOnTheRight = ReadsFromTheRight(request.Text) ?? request.StartsOnTheRight;
        var width = request.Wrap && request.Box.X > 0 ? request.Box.X : (float?)null;
        string wordsKept = LineBreaks.Joined(request.Text, keepWords: true);
        string anywhere = LineBreaks.Joined(request.Text, keepWords: false);
        while (true)
        {
            var text = wordsKept;
            var block = Shape(text, width);
            if (Scale < WordBreakingScale && anywhere != wordsKept && HasBadBreak(block))
                block = Shape(text = anywhere, width);
            var pitch = FontSize * (isRightToLeft ? ArabicLinePitch : LinePitch);
            Lines = block.Lines.Count;
            Size = new Vector2(block.MeasuredWidth, FontSize + (Lines - 1) * pitch);
            Fits = (request.Box.X <= 0 || Size.X <= request.Box.X + 0.5f)
                && (request.Box.Y <= 0 || Size.Y <= request.Box.Y + 0.5f)
                && !HasBadBreak(block);
            bool hasOrphan = Lines > 1 && Scale > 0.9f && block.Lines[^1].Width < request.Box.X * OrphanShare
                && !request.Text.Contains('\n');
            if (Fits && !hasOrphan || Scale * ShrinkStep < SmallestScale)
            {
                block = Balanced(block, text);
                LineTexts = [.. block.Lines.Select(TextOf)];
                glyphs = Gather(block, pitch);
                return;
            }
            Scale *= ShrinkStep;
        }
    }

    public TextRequest Request { get; }

    /// <summary>The share of the requested size that the text was shrunk to.</summary>
    public float Scale { get; } = 1;

    public float FontSize => Request.FontSize * Scale;
    public Vector2 Size { get; }
    public int Lines { get; }

    /// <summary>False when even the smallest size runs out of the box or breaks a line where none may break.</summary>
    public bool Fits { get; }

    /// <summary>What each line says, as it is read.</summary>
    public IReadOnlyList<string> LineTexts { get; }

    /// <summary>Where the letters and an outline of that width reach, on the canvas of <see cref="Draw"/>.</summary>
    public SKRect InkBounds(float outline = 0)
    {
        if (ink.IsEmpty || outline <= 0)
            return ink;
        var reach = outline * Scale;
        return new SKRect(ink.Left - reach, ink.Top - reach, ink.Right + reach, ink.Bottom + reach * (1 + Lip));
    }

    /// <summary>Draws around the middle of the box, on a canvas whose y points down.</summary>
    public void Draw(SKCanvas canvas, SKColor color, float outline = 0, SKColor ink = default)
    {
        if (glyphs == null)
            return;
        if (outline > 0)
        {
            Paint.Color = ink;
            Paint.Style = SKPaintStyle.Stroke;
            Paint.StrokeWidth = 2 * outline * Scale;
            // A second, lower outline gives the letters the same lip as the buttons.
            canvas.DrawText(glyphs, 0, outline * Scale * Lip, Paint);
            canvas.DrawText(glyphs, 0, 0, Paint);
        }
        Paint.Color = color;
        Paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(glyphs, 0, 0, Paint);
    }

    public void Dispose() => glyphs?.Dispose();

    TextBlock Shape(string text, float? width)
    {
        var block = new TextBlock
        {
            FontMapper = Fonts.Mapper,
            MaxWidth = width,
            BaseDirection = isRightToLeft ? TextDirection.RTL : TextDirection.LTR,
        };
        block.AddText(text, new Style { FontSize = FontSize });
        return block;
    }

    /// <summary>
    /// Narrows centred lines for as long as that takes no more of them, so that they come out about equal.
    /// </summary>
    TextBlock Balanced(TextBlock block, string text)
    {
        while (Lines > 1 && Request.Align == TextAlign.Center && block.MaxWidth > Size.X / 2)
        {
            var narrower = Shape(text, block.MaxWidth * 0.93f);
            if (narrower.Lines.Count > Lines || HasBadBreak(narrower))
                break;
            block = narrower;
        }
        return block;
    }

    /// <summary>
    /// Whether a line was broken where none may break, as happens when a word is longer than the line.
    /// The breaks that the text asks for are its own business.
    /// </summary>
    static bool HasBadBreak(TextBlock block)
    {
        var text = block.CodePoints;
        return block.Lines.Skip(1).Any(line =>
            line.Start < text.Length && text[line.Start - 1] != '\n'
            && (text[line.Start - 1] == LineBreaks.Joiner || text[line.Start] == LineBreaks.Joiner
                || LineBreaks.Fault(text[line.Start - 1], text[line.Start]) != null));
    }

    static string TextOf(TextLine line)
    {
        var text = new StringBuilder();
        foreach (var codePoint in line.TextBlock.CodePoints.SubSlice(line.Start, line.Length))
        {
            if (codePoint != LineBreaks.Joiner)
                text.Append(char.ConvertFromUtf32(codePoint));
        }
        return text.ToString();
    }

    /// <summary>
    /// Whether the first letter belongs to a script that is written from right to left; null without one.
    /// </summary>
    static bool? ReadsFromTheRight(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsLetter(rune))
                return rune.Value is >= 0x0590 and <= 0x08ff or >= 0xfb1d and <= 0xfdff or >= 0xfe70 and <= 0xfeff
                    or >= 0x10800 and <= 0x10fff or >= 0x1e800 and <= 0x1efff;
        }
        return null;
    }

    SKTextBlob? Gather(TextBlock block, float pitch)
    {
        using var builder = new SKTextBlobBuilder();
        var baseline = (FontSize * CapitalHeight - (Lines - 1) * pitch) / 2;
        foreach (var line in block.Lines)
        {
            var runs = line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0).ToList();
            if (runs.Count > 0)
            {
                var left = runs.Min(run => run.XCoord);
                var width = runs.Max(run => run.XCoord + run.Width) - left;
                var shift = new SKPoint(LeftEdge(width) - left, baseline - line.YCoord - line.BaseLine);
                foreach (var run in runs)
                {
                    using var font = new SKFont(run.Typeface, FontSize) { Subpixel = true };
                    font.Hinting = SKFontHinting.None;
                    font.BaselineSnap = false;
                    var points = run.GlyphPositions.ToArray().Select(point => point + shift).ToArray();
                    builder.AddPositionedRun(run.Glyphs.AsSpan(), font, points);
                    Enclose(font, run.Glyphs.AsSpan(), points);
                }
            }
            baseline += pitch;
        }
        return builder.Build();
    }

    void Enclose(SKFont font, ReadOnlySpan<ushort> glyphIds, SKPoint[] points)
    {
        var bounds = new SKRect[glyphIds.Length];
        font.GetGlyphWidths(glyphIds, default, bounds);
        for (int i = 0; i < bounds.Length; i++)
        {
            if (bounds[i].IsEmpty)
                continue;
            bounds[i].Offset(points[i]);
            ink = ink.IsEmpty ? bounds[i] : SKRect.Union(ink, bounds[i]);
        }
    }

    float LeftEdge(float width) => Request.Align switch
    {
        TextAlign.Start when startsOnTheRight => Request.Box.X / 2 - width,
        TextAlign.Left or TextAlign.Start => -Request.Box.X / 2,
        TextAlign.Right => Request.Box.X / 2 - width,
        _ => -width / 2,
    };
}
