/*
 * Checks the localization table of each language against the Key enum, the English texts and the
 * fonts. Check walks the languages in enum order and passes the English table, once read, to
 * CheckTable for the later ones. CheckTable reports faults entry by entry and goes on, so one run
 * shows them together.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Linchpin.Engine.Content;
using Linchpin.Engine.Texts;
using Linchpin.Game.Core.Localization;

namespace Linchpin.Workshop.Checks;

/// <summary>
/// Every language has each key once, with the placeholders of English and in glyphs that the fonts hold.
/// </summary>
public sealed class TextRule : IContentRule
{
    public void Check(ContentReport report)
    {
        // English is the first language, so it is known by the time the others are held against it.
        Dictionary<string, string>? english = null;
        foreach (var language in Enum.GetValues<LanguageChoose>())
        {
            string path = $"text/Localize/{language}.xml";
            // Try runs this at once, so english is set before the next language. If the English
            // file fails to parse, english stays null and placeholders go uncompared.
            report.Try(path, () =>
            {
                var texts = CheckTable(path, english, report);
                if (language == LanguageChoose.English)
                    english = texts;
            });
        }
    }

    static Dictionary<string, string> CheckTable(string path, Dictionary<string, string>? english, ContentReport report)
    {
        var keys = Enum.GetNames<Key>();
        Dictionary<string, string> texts = [];
        foreach (var entry in Parse(path).Elements())
        {
            var (key, text) = (entry.Name.LocalName, entry.Value);
            void Fault(string problem) => report.Add(path, ((IXmlLineInfo)entry).LineNumber, problem);

            if (!keys.Contains(key))
                Fault($"Unknown key {key}.{Spelling.Suggest(key, keys)}");
            // The first text of a repeated key is kept, though the repeat still goes through the
            // tests below.
            if (!texts.TryAdd(key, text))
                Fault($"{key} is repeated.");
            if (string.IsNullOrWhiteSpace(text))
                Fault($"{key} is empty.");
            // Skipped for English itself and for keys that English lacks.
            if (english?.GetValueOrDefault(key) is { } model && Placeholders(key, model) != Placeholders(key, text))
                Fault($"{key} has the placeholders [{Placeholders(key, text)}], English [{Placeholders(key, model)}].");
            if (MissingGlyphs(text) is { Length: > 0 } missing)
                Fault($"No font has \"{missing}\" of {key}. Run tools/subset-fonts.sh.");
        }
        foreach (string key in keys.Except(texts.Keys))
            report.Add(path, 1, $"{key} is missing.");
        return texts;
    }

    static XElement Parse(string path)
    {
        try
        {
            return XElement.Parse(Assets.Text(path), LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(path, error.LineNumber, $"This is not valid XML: {error.Message}");
        }
    }

    static string Placeholders(string key, string text)
    {
        // Sorted, so a translation may reorder its marks: "XX of YY" and "YY: XX" both give "XX
        // YY". Length counts, so X does not match XX. The two upgrade texts compare how many times
        // the digit 1 occurs.
        string marks = key is nameof(Key.BoothUpgrade) or nameof(Key.FrameUpgrade) ? "1" : "X+|Y{2,}|Z{2,}";
        return string.Join(' ', Regex.Matches(text, marks).Select(mark => mark.Value).Order());
    }

    // Screens may show any text in capitals.
    static string MissingGlyphs(string text) => string.Concat((text + text.ToUpperInvariant()).EnumerateRunes()
        .Distinct().Where(rune => !Rune.IsControl(rune) && !Fonts.HasGlyph(rune.Value)));
}
