using System.Globalization;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Hosting;

/// <summary>A host without a window, whose clock moves only with the ticks and by hand.</summary>
public sealed class HeadlessHost : IHost
{
    public string? DataFolder { get; set; }
    public int Seed { get; set; } = 1;
    public CultureInfo Locale { get; set; } = CultureInfo.InvariantCulture;
    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>The date at tick 0. Move it to let time pass without playing.</summary>
    public DateTime LaunchTime { get; set; } = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public DateTime SteadyTime => LaunchTime.AddSeconds(Time.UnscaledNow);
    public DateTime DeviceTime => SteadyTime;

    public List<Uri> OpenedLinks { get; } = [];
    public int Vibrations { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void Vibrate() => Vibrations++;
}
