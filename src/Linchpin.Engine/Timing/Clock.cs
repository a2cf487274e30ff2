namespace Linchpin.Engine.Timing;

/// <summary>The date and time of day, read from the host once a tick.</summary>
public static class Clock
{
    /// <summary>Local time that changes to the device's clock cannot move while the game runs.</summary>
    public static DateTime Now { get; private set; }

    public static DateTime DeviceNow { get; private set; }

    internal static void Read() => (Now, DeviceNow) = (App.Host.SteadyTime, App.Host.DeviceTime);
}
