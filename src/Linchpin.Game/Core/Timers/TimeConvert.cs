/*
 * Converts weekdays to dates, dates to Unix milliseconds and back, and amounts of time between
 * units. Convert rejects units outside the range, then multiplies or divides by Ratio, which uses
 * fixed calendar ratios first and otherwise compares the two units' Length. This relies on
 * TimeType being declared from the longest unit to the shortest.
 */
using Linchpin.Engine;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Core.Timers;

/// <summary>Conversions between dates and between units of time.</summary>
public static class TimeConvert
{
    /// <summary>
    /// The year is taken in UTC, so around New Year it can differ from the local one.
    /// </summary>
    public static int DayOnYear => DateTime.IsLeapYear(Clock.Now.ToUniversalTime().Year) ? 366 : 365;

    /// <summary>Noon before (<paramref name="startDay"/>) or of that weekday, in this Monday-to-Sunday week.</summary>
    public static DateTime GetDayOnWeek(DayOfWeek dayOfWeek, bool startDay)
    {
        var today = Clock.Now.Date;
        // On a Wednesday, asking for Sunday gives 6 - 2, four days ahead, and asking for Monday
        // gives 0 - 2, two days back.
        return today.AddDays(SinceMonday(dayOfWeek) - SinceMonday(today.DayOfWeek)).AddHours(startDay ? -12 : 12);

        // DayOfWeek starts at Sunday = 0; the shift makes Monday 0 and Sunday 6.
        static int SinceMonday(DayOfWeek day) => ((int)day + 6) % 7;
    }

    /// <summary>
    /// A time of unspecified kind counts as local.
    /// </summary>
    public static long ConvertToUnixTime(DateTime time) => new DateTimeOffset(time).ToUnixTimeMilliseconds();

    public static DateTime ConvertFromUnixTime(long ms) => DateTimeOffset.FromUnixTimeMilliseconds(ms).LocalDateTime;

    /// <summary>"1d 2h 5m", without the units that are 0.</summary>
    public static string MinutesConvertDateTimeString(double minutes)
    {
        // Fractions of a minute are cut off: 1565.9 becomes 1565, "1d 2h 5m". Zero or less gives
        // an empty text.
        var span = TimeSpan.FromMinutes((long)minutes);
        return (Piece(span.Days, 'd') + Piece(span.Hours, 'h') + Piece(span.Minutes, 'm')).Trim();

        static string Piece(int count, char unit) => count > 0 ? $" {count}{unit}" : "";
    }

    /// <summary>A year is 12 months or 52 weeks and a month 4 weeks or 30 days. -1 without a unit.</summary>
    public static double Convert(double time, TimeType type, TimeType convertType)
    {
        if (type is < TimeType.Year or >= TimeType.None || convertType is < TimeType.Year or >= TimeType.None)
            return -1;
        if (type == TimeType.Year && convertType == TimeType.Week)
            Log.Info($"=====> week= {DayOnYear / 7}/ {DayOnYear}");
        // Two years to months is 2 * 12 = 24; 24 months to years takes the same ratio and divides,
        // 24 / 12 = 2.
        return type <= convertType ? time * Ratio(type, convertType) : time / Ratio(convertType, type);
    }

    /// <summary>
    /// The year-to-week ratio is a whole-number division, 52 for both 365 and 366 days.
    /// </summary>
    static double Ratio(TimeType longer, TimeType shorter) => (longer, shorter) switch
    {
        (TimeType.Year, TimeType.Month) => 12,
        (TimeType.Year, TimeType.Week) => DayOnYear / 7,
        (TimeType.Month, TimeType.Week) => 4,
        _ => Length(longer, DayOnYear) / Length(shorter, DayOnYear),
    };

    internal static TimeSpan Length(TimeType unit, int daysInYear = 365) => unit switch
    {
        TimeType.Year => TimeSpan.FromDays(daysInYear),
        TimeType.Month => TimeSpan.FromDays(30),
        TimeType.Week => TimeSpan.FromDays(7),
        TimeType.Day => TimeSpan.FromDays(1),
        TimeType.Hours => TimeSpan.FromHours(1),
        TimeType.Minutes => TimeSpan.FromMinutes(1),
        TimeType.Miniseconds => TimeSpan.FromMilliseconds(1),
        _ => TimeSpan.FromSeconds(1),
    };
}
