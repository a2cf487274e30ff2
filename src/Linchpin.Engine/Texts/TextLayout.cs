using System.Text.RegularExpressions;
using SkiaSharp;
using Topten.RichTextKit;

namespace Linchpin.Engine.Texts;

/// <summary>Where lines sit in their box.</summary>
public enum TextAlign { Center, Left, Right }

/// <summary>Everything that decides how a text is laid out. A side of the box that is 0 sets no limit.</summary>
public readonly record struct TextRequest(string Text, float FontSize, Vector2 Box, bool Wrap, TextAlign Align)
{
    // Part of the request so that a change of language makes every cached layout stale.
    public bool PreferChinese { get; } = Fonts.PreferChinese;
}

/// <summary>A text shaped, wrapped and shrunk to fit its box, ready to be drawn any number of times.</summary>
public sealed partial class TextLayout : IDisposable
{
    const float SmallestScale = 0.35f, ShrinkStep = 0.95f;
    // A last line shorter than this share of the box is worth a slightly smaller size to be rid of.
    const float OrphanShare = 0.15f;
    // The fonts' own line heights differ by half, so lines are spaced by the size alone.
    const float LinePitch = 1.18f, ArabicLinePitch = 1.35f, CapitalHeight = 0.71f;

    static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    readonly SKTextBlob? glyphs;

    public TextLayout(TextRequest request)
    {
        Request = request;
        var isArabic = request.Text.AsSpan().ContainsAnyInRange('\u0600', '\u06ff');
        while (true)
        {
            var block = Shape(isArabic, request.Wrap && request.Box.X > 0 ? request.Box.X : null);
            var pitch = FontSize * (isArabic ? ArabicLinePitch : LinePitch);
            Lines = block.Lines.Count;
            Size = new Vector2(block.MeasuredWidth, FontSize + (Lines - 1) * pitch);
            Fits = (request.Box.X <= 0 || Size.X <= request.Box.X + 0.5f)
                && (request.Box.Y <= 0 || Size.Y <= request.Box.Y + 0.5f)
                && !SplitsAWord(block);
            bool hasOrphan = Lines > 1 && Scale > 0.9f && block.Lines[^1].Width < request.Box.X * OrphanShare
                && !request.Text.Contains('\n');
            if (Fits && !hasOrphan || Scale * ShrinkStep < SmallestScale)
            {
                glyphs = Gather(Balanced(block), pitch);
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

    /// <summary>False when even the smallest size runs out of the box.</summary>
    public bool Fits { get; }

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
            canvas.DrawText(glyphs, 0, outline * Scale * 0.6f, Paint);
            canvas.DrawText(glyphs, 0, 0, Paint);
        }
        Paint.Color = color;
        Paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(glyphs, 0, 0, Paint);
    }

    public void Dispose() => glyphs?.Dispose();

    TextBlock Shape(bool isRightToLeft, float? width)
    {
        var block = new TextBlock
        {
            FontMapper = Fonts.Mapper,
            MaxWidth = width,
            BaseDirection = isRightToLeft ? TextDirection.RTL : TextDirection.LTR,
        };
        // Word joiners, since the general rules would break Korean and Japanese after any character.
        block.AddText(InsideAWord().Replace(Request.Text, "\u2060"), new Style { FontSize = FontSize });
        return block;
    }

    /// <summary>
    /// Narrows centred lines for as long as that takes no more of them, so that they come out about equal.
    /// </summary>
    TextBlock Balanced(TextBlock block)
    {
        while (Lines > 1 && Request.Align == TextAlign.Center && block.MaxWidth > Size.X / 2)
        {
            var narrower = Shape(block.BaseDirection == TextDirection.RTL, block.MaxWidth * 0.93f);
            if (narrower.Lines.Count > Lines || SplitsAWord(narrower))
                break;
            block = narrower;
        }
        return block;
    }

    [GeneratedRegex("""
        (?<=\p{IsHangulSyllables})(?=\p{IsHangulSyllables})
        | (?<=\p{IsKatakana})(?=\p{IsKatakana})
        | (?<=\w)(?=\p{IsHiragana})
        | (?<=\p{IsCJKUnifiedIdeographs})(?=\p{IsCJKUnifiedIdeographs}+\p{IsHiragana})
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex InsideAWord();

    static bool SplitsAWord(TextBlock block)
    {
        var text = block.CodePoints;
        return block.Lines.Skip(1).Any(line =>
            line.Start < text.Length && IsSpelt(text[line.Start - 1]) && IsSpelt(text[line.Start]));

        // Scripts without an alphabet would rather break inside a long word than shrink.
        static bool IsSpelt(int codePoint) => codePoint < 0x2e80 && char.IsLetterOrDigit((char)codePoint);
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
                }
            }
            baseline += pitch;
        }
        return builder.Build();
    }

    float LeftEdge(float width) => Request.Align switch
    {
        TextAlign.Left => -Request.Box.X / 2,
        TextAlign.Right => Request.Box.X / 2 - width,
        _ => -width / 2,
    };
}
