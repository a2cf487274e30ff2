using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Linchpin.Engine.Texts;

/// <summary>Where a line may break, by the rules of the scripts that the game writes.</summary>
public static partial class LineBreaks
{
    /// <summary>Forbids a break between its neighbours and takes no room.</summary>
    public const char Joiner = '\u2060';

    // Small kana, the prolonged sound and iteration marks and the closing marks lean on what comes before them.
    const string NoStart = "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "ーゝゞヽヾ々〻〵・･、。，．：；？！‼⁇⁈⁉,.:;?!%％‰℃°゛゜";

    /// <summary>
    /// Why no line may end with <paramref name="last"/> and the next begin with <paramref name="first"/>, or null.
    /// </summary>
    public static string? Fault(int last, int first)
    {
        if (CannotStart(first))
            return $"starts a line with {char.ConvertFromUtf32(first)}";
        if (CannotEnd(last))
            return $"ends a line with {char.ConvertFromUtf32(last)}";
        return IsSpelt(last) && IsSpelt(first) ? "splits a word" : null;
    }

    /// <summary>
    /// The text with a <see cref="Joiner"/> wherever no line may break. With <paramref name="keepWords"/> the words
    /// of the scripts written without spaces are joined too, as far as they can be told apart, so that they break only
    /// when one is longer than a line.
    /// </summary>
    public static string Joined(string text, bool keepWords)
    {
        var words = keepWords ? KeepWords(text) : text;
        var joined = new StringBuilder(words.Length);
        var last = 0;
        foreach (var rune in words.EnumerateRunes())
        {
            // Between letters of the alphabets the general rules already hold, and a joiner would upset shaping.
            if (last != 0 && last != Joiner && rune.Value != Joiner && (last >= Wide || rune.Value >= Wide)
                && Fault(last, rune.Value) != null)
                joined.Append(Joiner);
            joined.Append(rune.ToString());
            last = rune.Value;
        }
        return joined.ToString();
    }

    const int Wide = 0x2e80;

    static bool CannotStart(int codePoint) =>
        NoStart.Contains(char.ConvertFromUtf32(codePoint), StringComparison.Ordinal)
        || Category(codePoint) is UnicodeCategory.ClosePunctuation or UnicodeCategory.FinalQuotePunctuation;

    static bool CannotEnd(int codePoint) =>
        Category(codePoint) is UnicodeCategory.OpenPunctuation or UnicodeCategory.InitialQuotePunctuation;

    /// <summary>Letters that make words with spaces between them, as Korean does too.</summary>
    static bool IsSpelt(int codePoint) =>
        codePoint is >= 0xac00 and <= 0xd7a3 or >= 0x1100 and <= 0x11ff or >= 0x3130 and <= 0x318f
        || codePoint < Wide && Category(codePoint) is UnicodeCategory.UppercaseLetter
            or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.ModifierLetter or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark;

    static UnicodeCategory Category(int codePoint) => CharUnicodeInfo.GetUnicodeCategory(codePoint);

    static string KeepWords(string text)
    {
        text = NumberAndCounter().Replace(text, Joiner.ToString());
        // Chinese is all characters, and has to break between them; Japanese has kana to tell its words apart.
        return text.AsSpan().ContainsAnyInRange('\u3040', '\u30ff')
            ? InsideAJapaneseWord().Replace(text, Joiner.ToString())
            : text;
    }

    [GeneratedRegex(@"(?<=\d)(?=\p{IsCJKUnifiedIdeographs})")]
    private static partial Regex NumberAndCounter();

    // Katakana words; kanji compounds, with the kana that inflect them; the particles that follow a word or a quote;
    // and the honorific prefixes, which belong to the word after them.
    [GeneratedRegex("""
        (?<=\p{IsKatakana})(?=\p{IsKatakana})
        | (?<=[\w\p{Pe}\p{Pf}])(?=\p{IsHiragana})
        | (?<=\p{IsCJKUnifiedIdeographs})(?=\p{IsCJKUnifiedIdeographs})
        | (?<=[おご])(?=\p{IsCJKUnifiedIdeographs})
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex InsideAJapaneseWord();
}
