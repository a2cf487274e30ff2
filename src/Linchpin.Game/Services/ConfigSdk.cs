namespace Linchpin.Game.Services;

/// <summary>The services' settings file. Without it, as with an empty address, nothing is requested.</summary>
public sealed class ConfigSdk
{
    public required QVSDkConfig sdkConfig;

    /// <summary>Whether anything in the game needs the network.</summary>
    public static bool HasServer =>
        GetSDKConfigs() is var all && all.remoteConfig.address + all.reportConfig.address + all.promotion.address != "";

    static ResourceAsset<ConfigSdk> Settings => field ??= new("Config/ConfigSDK");

    public static QVSDkConfig GetSDKConfigs() => Settings.Value?.sdkConfig ?? new();

    public static ServerConfig remoteConfigs() => GetSDKConfigs().remoteConfig;

    public static ServerConfig reportConfigs() => GetSDKConfigs().reportConfig;
}

/// <summary>The sections of the settings file.</summary>
public sealed class QVSDkConfig
{
    public string packageName = "linchpin";
    public AdNetworkConfig mediation = new(), fallback = new();
    public string attributionKey = "";
    public CommunityConfig community = new();
    public ServerConfig remoteConfig = new(), reportConfig = new(), promotion = new(), store = new();
}

/// <summary>Which units of an advertisement network have something to show.</summary>
public sealed class AdNetworkConfig
{
    public List<string> filledUnits = [];
    public bool isShowLogMediation;
}

/// <summary>The two ways to the maker's community page.</summary>
public sealed class CommunityConfig
{
    public string appLink = "", webLink = "";
}

/// <summary>A server, and the key that it asks for.</summary>
public sealed class ServerConfig
{
    public string address = "", key = "";

    /// <summary>The address of a path on this server; empty while there is no server.</summary>
    public string At(string path) => address == "" ? "" : address.TrimEnd('/') + path;
}
