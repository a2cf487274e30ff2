/*
 * Picks a bundled typeface for a character by trying the fonts in order until one has the glyph.
 * RichTextKit comes in through Mapper: it gets the first font for every style, and its fallback
 * for single characters runs the same search as HasGlyph. Fonts are opened on first use and kept
 * in Loaded.
 */
using SkiaSharp;
using Topten.RichTextKit;
using Linchpin.Engine.Content;

namespace Linchpin.Engine.Texts;

/// <summary>The bundled typefaces, in the order they are searched for a character. No system font is used.</summary>
public static class Fonts
{
    static readonly string[] Names = ["Nunito", "BalooBhaijaan2", "MPlusRounded1c", "NotoSansSC", "Jua"];
    /// <summary>
    /// Indexes into Names. A character that both fonts 2 and 3 have comes from 2, or from 3 when
    /// PreferChinese is set.
    /// </summary>
    static readonly int[] JapaneseFirst = [0, 1, 2, 3, 4], ChineseFirst = [0, 1, 3, 2, 4];
    static readonly SKFont?[] Loaded = new SKFont?[Names.Length];

    /// <summary>Chinese and Japanese share characters but write them differently.</summary>
    public static bool PreferChinese { get; set; }

    internal static FontMapper Mapper { get; } = new Bundled();

    public static bool HasGlyph(int codePoint) => Find(codePoint) != null;

    static SKTypeface? Find(int codePoint)
    {
        foreach (var index in PreferChinese ? ChineseFirst : JapaneseFirst)
        {
            if (Load(index).ContainsGlyph(codePoint))
                return Load(index).Typeface;
        }
        return null;
    }

    static SKFont Load(int index)
    {
        // A failed load leaves the slot null, so the next call tries again and throws again.
        if (Loaded[index] is { } font)
            return font;
        var file = $"fonts/{Names[index]}.ttf";
        var typeface = SKTypeface.FromStream(Assets.Open(file))
            ?? throw new ContentException($"{file}: the font is missing or cannot be read");
        return Loaded[index] = new SKFont(typeface);
    }

    sealed class Bundled : FontMapper, ICharacterMatcher
    {
        /// <summary>
        /// FontFallback.CharacterMatcher is static, so this takes over the fallback for all of
        /// RichTextKit in the process.
        /// </summary>
        public Bundled() => FontFallback.CharacterMatcher = this;

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Load(0).Typeface;

        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
            Find(character);
    }
}
