/*
 * Fills itself at construction from DeviceId, NetManager and the local time zone, so
 * NetManager.Start sets version, platform and country before it sends one.
 */
namespace Linchpin.Game.Services.Reports;

/// <summary>A device has started the game.</summary>
public sealed class CSNotifyUser : CSMessage
{
    public string request_id = $"{LocalMilliseconds()}{DeviceId.Value}";
    public string player_id = DeviceId.Value;
    public string player_name = DeviceId.Value;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;
    public string country = NetManager.Instance.country;
    public string timezone = TimeZoneInfo.Local.StandardName;
}
