using System.Globalization;
using Linchpin.Engine;
using Linchpin.Engine.Texts;

namespace Linchpin.Game.Core.Toolbox;

/// <summary>The shared toolbox, a file to a subject. This one writes numbers for people to read.</summary>
public static partial class Utils
{
    static readonly NumberFormatInfo DottedGroups = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    /// <summary>A number as the device's region writes it, unless the fonts lack one of that region's signs.</summary>
    public static string Regional(IFormattable number, string pattern)
    {
        string text = number.ToString(pattern, App.Host.Locale);
        return text.All(sign => Fonts.HasGlyph(sign)) ? text : number.ToString(pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>An amount of money in few characters: 999, 1K, 1.23M, and after T "aa", "bb" and on.</summary>
    public static string ToShortFormat(decimal value)
    {
        var steps = 0;
        for (; value >= 1000; steps++)
            value *= 0.001m;
        var suffix = steps switch
        {
            0 => null,
            <= 4 => "KMBT".Substring(steps - 1, 1),
            _ => new string((char)('a' + steps - 5), 2),
        };
        return suffix == null ? $"{value:F0}" : Regional(value, "0.##") + suffix;
    }

    public static string ConvertMoney(int gold) => gold switch
    {
        >= 1_000_000 => $"{gold / 1_000_000f} M",
        > 10_000 => $"{gold / 1000f} K",
        _ => $"{gold}",
    };

    public static string GetCompactNumber(float value) => GetCompactNumber((double)value);

    public static string GetCompactNumber(double value)
    {
        var (unit, suffix) = value switch
        {
            < 1e3 => (1, ""),
            < 1e6 => (1e3, "K"),
            < 1e9 => (1e6, "M"),
            _ => (1e9, "B"),
        };
        return $"{Math.Round(value / unit, 5, MidpointRounding.AwayFromZero)}{suffix}";
    }

    public static string ConvertLongtoString(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public static string ConvertToMoneyString(string digits)
    {
        for (var at = digits.Length - 3; at > 0; at -= 3)
            digits = digits.Insert(at, ".");
        return digits;
    }

    public static string formatStringWithDot(string text) =>
        IsInt(text) ? GetInt(text).ToString("N0", DottedGroups) : "";

    public static string formatStringWithDot(int value) => ConvertLongtoString(value);

    public static string formatStringWithDot(double value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The units digit.</summary>
    public static int demhieuso(int h) => h <= 9 ? h : h % 10;

    /// <summary>The number of whole tens.</summary>
    public static int demhangchuc(int n) => n >= 10 ? n / 10 : 0;
}
