/*
 * Fills itself at construction from DeviceId, ConfigSdk and NetManager, so platform and version
 * are right only once NetManager.Start has set them.
 */
using Linchpin.Game.Services.Settings;

namespace Linchpin.Game.Services.Reports;

/// <summary>The first launch of an installation.</summary>
public sealed class CSFirstOpenLog : CSMessage
{
    public string userId = DeviceId.Value;
    public string gameId = ConfigSdk.GetSDKConfigs().packageName;
    public string platform = NetManager.Instance.platform;
    public string version = NetManager.Instance.version;
    public string eventType = "firstOpen";
}
