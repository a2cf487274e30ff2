using System.Globalization;

namespace Linchpin.Engine;

/// <summary>Everything the game learns from, or asks of, the machine it runs on.</summary>
public interface IHost
{
    /// <summary>Where saves and logs go, or null to keep them in memory.</summary>
    string? DataFolder { get; }

    int Seed { get; }

    /// <summary>The device's local time, which its user may change.</summary>
    DateTime DeviceTime { get; }

    /// <summary>Local time that runs on evenly from the launch, whatever happens to the device's clock.</summary>
    DateTime SteadyTime { get; }

    /// <summary>The user's language and region.</summary>
    CultureInfo Locale { get; }

    bool IsNetworkReachable { get; }

    void OpenLink(Uri link);

    void Vibrate();
}
