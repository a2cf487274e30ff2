using Linchpin.Engine;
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

    /// <summary>
    /// Puts a received configuration in force only if it can be stored as well, so that the values in use and the
    /// stored ones never differ. JSON has no way to write a number such as NaN or infinity, which a text can carry.
    /// </summary>
    public static bool TryAdopt(RemoteConfigData received)
    {
        string text;
        try
        {
            text = JsonConvert.SerializeObject(received);
        }
        catch (ArgumentException)
        {
            Log.Warning("A remote configuration with a number that cannot be stored is ignored.");
            return false;
        }
        _remoteConfigData = received;
        NvPlayerPrefs.SetString(REMOTE_CONFIG_KEY, text);
        return true;
    }
}
