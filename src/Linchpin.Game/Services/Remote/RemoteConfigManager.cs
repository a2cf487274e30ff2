using Linchpin.Game.Core.State;

namespace Linchpin.Game.Services.Remote;

/// <summary>Holds the remote configuration: the last one received in any launch, or else the defaults.</summary>
public static class RemoteConfigManager
{
    public const string REMOTE_CONFIG_KEY = "sc_remote_config";

    static RemoteConfigData? _remoteConfigData;

    public static RemoteConfigData Config
    {
        get => (_remoteConfigData ??= NvPlayerPrefs.GetObjectValue<RemoteConfigData>(REMOTE_CONFIG_KEY))
            ?? (Config = new());
        set
        {
            _remoteConfigData = value;
            NvPlayerPrefs.SetObjectValue(REMOTE_CONFIG_KEY, value);
        }
    }
}
