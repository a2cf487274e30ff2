using System.Globalization;
using Linchpin.Game.Core.Toolbox;

namespace Linchpin.Game.Museums.Records;

/// <summary>Money as the save and the data files write it, the same in every region.</summary>
public static class Amounts
{
    /// <summary>No text means 0; a text that is no number gives null.</summary>
    public static decimal? Parse(string? text) => string.IsNullOrEmpty(text) ? 0
        : decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal value) ? value : null;

    /// <summary>For the screen, such as "1.5K". A debt is shortened too.</summary>
    public static string Short(decimal value) => (value < 0 ? "-" : "") + Utils.ToShortFormat(Math.Abs(value));

    public static string Rate(decimal perSecond) => Short(perSecond) + "/s";

    public static string Write(decimal value) => value.ToString(CultureInfo.InvariantCulture);
}
