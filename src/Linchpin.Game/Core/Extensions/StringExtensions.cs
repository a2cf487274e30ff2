/*
 * Stateless helpers that shorten, clean, rename and parse texts. The removers hand null back as
 * null, and the three number parsers share ParseOr, which reads the same way in every region and
 * falls back to the default.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Linchpin.Game.Core.Extensions;

/// <summary>Shortening, cleaning and parsing of texts.</summary>
public static class StringExtensions
{
    public const char ASCII_NL = '\n', ASCII_WS = ' ';

    /// <summary>Shortens every long run of digits: 12345 to 12.3k, 1234567 to 1.2M.</summary>
    public static string GetShortNumberForm(this string s) => Regex.Replace(s, "[0-9]{4,}", run =>
    {
        // Four to six digits lose three, longer runs lose six, so 1234567890 becomes 1234M.
        var (dropped, suffix) = run.Length > 6 ? (6, "M") : (3, "k");
        var leading = run.Value[..^dropped];
        var next = run.Value[^dropped];
        // The decimal is cut, not rounded, and left out when it is 0 or three or more digits lead:
        // 1999 gives 1.9k, 12045 gives 12k and 123456 gives 123k.
        return leading.Length <= 2 && next != '0' ? $"{leading}.{next}{suffix}" : leading + suffix;
    });

    /// <summary>
    /// Keeps line feeds but drops tabs and carriage returns.
    /// </summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveCharsControl(this string? s) =>
        s == null ? null : string.Concat(s.Where(c => c is >= ASCII_WS or ASCII_NL));

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveChars(this string? s, char c) => s?.Replace(c.ToString(), "");

    public static string? RemoveCharsNewline(this string? s) => s.RemoveChars(ASCII_NL);

    public static string? RemoveCharsWhiteSpace(this string? s) => s.RemoveChars(ASCII_WS);

    /// <summary>
    /// Each capital after the first character gets its own underscore, so PlayerHP becomes
    /// player_h_p.
    /// </summary>
    public static string PascalToSnakeCase(this string s) =>
        Regex.Replace(s, @"(?<!^)\p{Lu}", "_$0").ToLowerInvariant();

    public static string ReplaceLastOccurrence(this string source, string find, string replace)
    {
        var at = source.LastIndexOf(find, StringComparison.InvariantCulture);
        return at < 0 ? source : source[..at] + replace + source[(at + find.Length)..];
    }

    public static float ParseFloat(this string? s, float defaultValue = 0) => s.ParseOr(defaultValue);

    public static int ParseInt(this string? s, int defaultValue = 0) => s.ParseOr(defaultValue);

    public static ushort ParseUShort(this string? s, ushort defaultValue = 0) => s.ParseOr(defaultValue);

    /// <summary>
    /// Null or unreadable text gives the default. For floats the comma is a thousands mark, so
    /// "1,5" reads as 15.
    /// </summary>
    internal static T ParseOr<T>(this string? s, T defaultValue) where T : IParsable<T> =>
        T.TryParse(s, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
