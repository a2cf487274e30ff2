/*
 * Formats durations for labels; the formats differ in which larger units they drop and which they
 * fold into the first field.
 */
namespace Linchpin.Game.Core.Extensions;

/// <summary>Durations as clock faces.</summary>
public static class TimeSpanExtensions
{
    /// <summary>Whole days are not shown.</summary>
    public static string ToHHMMSS(this TimeSpan span) =>
        span.Ticks <= 0 ? "00:00:00" : ValueExtensions.ConvertFormatTimer(span.Hours, span.Minutes, span.Seconds);

    public static string ToHHMM(this TimeSpan span) => span.Ticks <= 0 ? "00:00" : $"{span.Hours:D2}:{span.Minutes:D2}";

    /// <summary>
    /// Hours are dropped: 1:02:03 shows as 02:03.
    /// </summary>
    public static string ToMMSS(this TimeSpan span) =>
        span.Ticks <= 0 ? "00:00" : $"{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>
    /// Hours are folded into the minutes, so 1:05:00 shows as 65:00, but days are dropped.
    /// </summary>
    public static string ToTimerString(this TimeSpan span) => $"{span.Hours * 60 + span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>
    /// Days are folded into the hours: a day and two hours show as 26:00:00.
    /// </summary>
    public static string ToShortTimeString(this TimeSpan span) =>
        $"{span.Days * 24 + span.Hours}:{span.Minutes:D2}:{span.Seconds:D2}";
}
