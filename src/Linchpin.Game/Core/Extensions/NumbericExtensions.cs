namespace Linchpin.Game.Core.Extensions;

/// <summary>Cutting, parity and clamping.</summary>
public static class NumbericExtensions
{
    /// <summary>Drops the decimals after the first <paramref name="tail"/>, without rounding.</summary>
    public static float Cut(this float value, int tail) => MathF.Round(value, tail, MidpointRounding.ToZero);

    public static bool IsEven(this int n) => (n & 1) == 0;

    public static bool IsOdd(this int n) => !n.IsEven();

    public static T Clamp<T>(this T value, T min, T max) where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min : value.CompareTo(max) > 0 ? max : value;
}
