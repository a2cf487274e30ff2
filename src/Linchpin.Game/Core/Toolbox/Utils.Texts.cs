/*
 * Parses texts with a fallback of zero or false instead of an exception, except in ParseEnum, and
 * tests texts for their form.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Core.Toolbox;

// Reading and judging texts.
public static partial class Utils
{
    const string MailboxWord = @"[\w!#$%&'*+\-/=?^_`{|}~]+";
    /// <summary>
    /// A bare alternation that must be put in parentheses where it is used, or its second half
    /// would match without a mailbox.
    /// </summary>
    const string MailHost = @"([\w-]+\.)+[a-zA-Z]{2,4}|([0-9]{1,3}\.){3}[0-9]{1,3}";

    public static int GetInt(string? text) => text.ParseOr(0);

    public static long GetLong(string? text) => text.ParseOr(0L);

    public static float GetFloat(string? text) => text.ParseOr(0f);

    public static double GetDouble(string? text) => text.ParseOr(0d);

    public static bool IsInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);

    public static bool IsFloat(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out _);

    public static bool IsDouble(string? text) => double.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>Whether the text reads as "true".</summary>
    public static bool IsBool(string? text) => text.ParseOr(false);

    public static bool ConvertIntToBool(int value) => value != 0;

    /// <summary>
    /// Throws ArgumentException for an unknown name.
    /// </summary>
    public static T ParseEnum<T>(string name) where T : struct, Enum => Enum.Parse<T>(name, ignoreCase: true);

    /// <summary>The value of a hexadecimal digit; 0 for any other character.</summary>
    public static int CharToInt(char c) => char.IsAsciiHexDigit(c) ? Convert.ToInt32(c.ToString(), 16) : 0;

    /// <summary>
    /// Spaces and punctuation count as special; an empty text has none.
    /// </summary>
    public static bool HasSpecialCharacter(string text) => !text.All(char.IsLetterOrDigit);

    public static string? CapitalizeFirstLetter(string? text) =>
        string.IsNullOrEmpty(text) ? text : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>
    /// \z, unlike $, also refuses a line break at the end.
    /// </summary>
    public static bool IsValidEmail(string text) =>
        Regex.IsMatch(text, $@"\A{MailboxWord}(\.{MailboxWord})*@({MailHost})\z");
}
