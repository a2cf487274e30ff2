using Linchpin.Game.Core;

namespace Linchpin.Game.Services.Settings;

/// <summary>The services' settings file. Without it, as with an empty address, nothing is requested.</summary>
public sealed class ConfigSdk
{
    public required QVSDkConfig sdkConfig;

    /// <summary>Whether anything in the game needs the network.</summary>
    public static bool HasServer =>
        GetSDKConfigs() is var all && all.remoteConfig.address + all.reportConfig.address + all.promotion.address != "";

    static ResourceAsset<ConfigSdk> Settings => field ??= new("Config/ConfigSDK");

    public static QVSDkConfig GetSDKConfigs() => Settings.Value?.sdkConfig ?? new();

    public static RemoteServerConfig remoteConfigs() => GetSDKConfigs().remoteConfig;

    public static ReportServerConfig reportConfigs() => GetSDKConfigs().reportConfig;
}
