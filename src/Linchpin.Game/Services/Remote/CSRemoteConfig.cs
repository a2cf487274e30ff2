using Linchpin.Game.Core.State;
using Linchpin.Game.Services.Reports;

namespace Linchpin.Game.Services.Remote;

/// <summary>Takes in the server's answer to the configuration request.</summary>
public sealed class CSRemoteConfig : CSMessage
{
    public RemoteConfigData? remoteConfigData;
    public Dictionary<string, object?> dictData = [];

    /// <summary>Returns whether the text was a configuration, which is then in force.</summary>
    public bool OnData(string json) => Adopt(JsonConvert.DeserializeObject<RemoteConfigData>(json));

    public bool OnData() => Adopt(DictionaryUtils.Decode<RemoteConfigData>(dictData));

    bool Adopt(RemoteConfigData? received)
    {
        if (received == null || !RemoteConfigManager.TryAdopt(received))
            return false;
        remoteConfigData = received;
        return true;
    }
}
