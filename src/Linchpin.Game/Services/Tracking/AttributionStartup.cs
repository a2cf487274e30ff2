/*
 * Starts the attribution service with the key from the settings when the component registers, then
 * turns milestones into event names. The static methods all go through Send, which finds the
 * component by way of current.
 */
using Linchpin.Game.Services.Settings;

namespace Linchpin.Game.Services.Tracking;

/// <summary>Starts the attribution service and names the milestones that it is sent.</summary>
public sealed class AttributionStartup : Service<AttributionStartup>
{
    public required IAttribution attribution;

    protected override void OnRegistered() => attribution.Start(ConfigSdk.GetSDKConfigs().attributionKey);

    public static void LogInter(int count) => Send($"inters_{count}");

    public static void LogRewardAds(int count) => Send($"rv_{count}");

    public static void LogPassTutorial() => Send("pass_tutorial");

    public static void LogPassLevel(int level) => Send($"pass_level_{level}");

    public static void LogSessionStart(int count) => Send($"session_start_{count}");

    /// <summary>
    /// LogInter(3) arrives as af_inters_3; while no component is registered, the event is dropped.
    /// </summary>
    internal static void Send(string name) => current?.attribution.SendEvent("af_" + name);
}
