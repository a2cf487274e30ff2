using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Linchpin.Engine;
using Linchpin.Game.Services.Settings;

namespace Linchpin.Desktop;

/// <summary>The player's own machine.</summary>
sealed partial class DesktopHost(CultureInfo locale) : IHost
{
    static readonly TimeSpan NetworkRefresh = TimeSpan.FromSeconds(2);

    // The host is where the game's clock comes from, so it alone reads the device's.
#pragma warning disable RS0030
    readonly DateTime bootTime = DateTime.Now - Uptime;
    TimeSpan? networkAskedAt;
    volatile bool isNetworkReachable;

    public string? DataFolder { get; } = Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
        is { Length: > 0 } folder ? Path.Combine(folder, "Linchpin") : null;

    public int Seed { get; } = Random.Shared.Next();
    public DateTime DeviceTime => DateTime.Now;
#pragma warning restore RS0030
    public DateTime SteadyTime => bootTime + Uptime;
    public CultureInfo Locale => locale;

    /// <summary>Asking the system can take longer than a frame, so only the first answer is waited for.</summary>
    public bool IsNetworkReachable
    {
        get
        {
            // With no server to reach, a player who is offline lacks nothing.
            if (!ConfigSdk.HasServer)
                return true;
            if (Uptime - networkAskedAt < NetworkRefresh)
                return isNetworkReachable;
            if (networkAskedAt == null)
                AskForNetwork();
            else
                _ = Task.Run(AskForNetwork);
            networkAskedAt = Uptime;
            return isNetworkReachable;
        }
    }

    /// <summary>Counts on while the machine sleeps, which a stopwatch does not.</summary>
    static TimeSpan Uptime
    {
        get
        {
            const int LinuxBootTime = 7, MacMonotonic = 6;
            int clock = OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic;
            return !OperatingSystem.IsWindows() && ReadClock(clock, out var now) == 0
                ? TimeSpan.FromSeconds(now.Seconds + now.Nanoseconds / 1e9)
                : TimeSpan.FromMilliseconds(Environment.TickCount64);
        }
    }

    /// <summary>Links can come from a server, so only web pages are opened, and never through a shell.</summary>
    public void OpenLink(Uri link)
    {
        if (!link.IsAbsoluteUri || link.Scheme is not ("http" or "https"))
            Log.Warning($"{link} is not a web page, and was not opened.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate() { }

    void AskForNetwork()
    {
        try
        {
            isNetworkReachable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            isNetworkReachable = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out ClockReading now);

    readonly record struct ClockReading(nint Seconds, nint Nanoseconds);
}
