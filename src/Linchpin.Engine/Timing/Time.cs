namespace Linchpin.Engine.Timing;

/// <summary>Game time. Scaled and unscaled time both count ticks, so the same input gives the same run.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;
    public const float UnscaledDelta = 1f / TicksPerSecond;

    /// <summary>Waits forgive this much, so that rounding never costs them a whole tick.</summary>
    internal const double Tolerance = 1e-4;

    public static long Ticks { get; private set; }

    /// <summary>Scaled seconds since the launch.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow => (double)Ticks / TicksPerSecond;

    /// <summary>Scaled seconds of this tick.</summary>
    public static float Delta { get; private set; }

    /// <summary>The speed of scaled time. A scene load puts it back to 1.</summary>
    public static float Scale
    {
        get => IsHeld ? 0 : field;
        set;
    } = 1;

    /// <summary>Holds the scale at 0, even through scene loads.</summary>
    public static bool IsHeld { get; set; }

    internal static double Read(bool isUnscaled) => isUnscaled ? UnscaledNow : Now;

    internal static void Advance()
    {
        Ticks++;
        Delta = UnscaledDelta * Scale;
        Now += (double)Scale / TicksPerSecond;
    }

    internal static void Reset() => (Ticks, Now, Delta, Scale, IsHeld) = (0, 0, UnscaledDelta, 1, false);
}
