/*
 * Stateless helpers for comparing numbers, snapping them to multiples and splitting seconds into
 * clock fields. The whole-number versions of the rounding go through float, so results above
 * 16,777,216 may be inexact.
 */
namespace Linchpin.Game.Core.Extensions;

/// <summary>Comparing and rounding numbers, and splitting seconds into a clock's fields.</summary>
public static class ValueExtensions
{
    /// <summary>
    /// float.Epsilon is the smallest float above zero, so values that differ by ordinary rounding
    /// do not count as equal.
    /// </summary>
    public static bool AlmostEquals(this float a, float b) => a.IsSimiliar(b, float.Epsilon);

    public static bool IsSimiliar(this float a, float b, float precision) => MathF.Abs(a - b) <= precision;

    public static bool IsDifferanceLessThan(this float a, float b, float precision) => MathF.Abs(a - b) < precision;

    /// <summary>The lower end always counts, the upper one when <paramref name="inclusive"/>.</summary>
    public static bool Between<T>(this T num, T lower, T upper, bool inclusive = false) where T : INumber<T> =>
        lower <= num && (inclusive ? num <= upper : num < upper);

    public static T AddMoreValue<T>(this T a, T b) where T : INumber<T> => a + b;

    /// <summary>
    /// Whole days are dropped: 90061 seconds, a day, an hour, a minute and a second, give 1 here
    /// and 1 in each of the next two.
    /// </summary>
    public static int ConvertTimerHour(this double seconds) => (int)(seconds / 3600 % 24);

    public static int ConvertTimerMinutes(this double seconds) => (int)(seconds / 60 % 60);

    public static int ConvertTimerSecond(this double seconds) => (int)(seconds % 60);

    public static string ConvertFormatTimer(int hours, int minutes, int seconds) =>
        $"{hours:D2}:{minutes:D2}:{seconds:D2}";

    /// <summary>
    /// Halves go away from zero: with m 5, 7.5 gives 10 and -7.5 gives -10. m must not be zero.
    /// </summary>
    public static float RoundToMultiple(this float x, float m) => MathF.Round(x / m, MidpointRounding.AwayFromZero) * m;

    public static int RoundToMultiple(this int x, int m) => (int)RoundToMultiple((float)x, m);

    /// <summary>
    /// Goes down for negatives too: -7 with m 5 gives -10, where CeilToMultiple gives -5.
    /// </summary>
    public static float FloorToMultiple(this float x, float m) => MathF.Floor(x / m) * m;

    public static int FloorToMultiple(this int x, int m) => (int)FloorToMultiple((float)x, m);

    public static float CeilToMultiple(this float x, float m) => MathF.Ceiling(x / m) * m;

    public static int CeilToMultiple(this int x, int m) => (int)CeilToMultiple((float)x, m);
}
