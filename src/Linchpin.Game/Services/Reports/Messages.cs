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

/// <summary>How an attempt at a level ended.</summary>
public sealed class CSLevelLog : CSMessage
{
    public int level;
    public string difficulty = "";
    public int duration;
    public string status = "";
    public string where = "";
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => "cs_level_log";
}

/// <summary>An advertisement was asked for, whether or not one was shown.</summary>
public sealed class CSAdLog : CSMessage
{
    public string sessionId = "", type = "", adId = "", adSource = "", adName = "", adWhere = "";
    public int level;
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => "cs_ad_log";
}

/// <summary>Currency was gained or spent.</summary>
public sealed class CSResourceLog : CSMessage
{
    public string flowType = "", itemType = "", itemId = "", currency = "";
    public int amount, level;
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => "cs_resource_log";
}

/// <summary>How long the game took to load.</summary>
public sealed class CSLoadGameLog : CSMessage
{
    public long timeLoadGame;
    public int level;

    public override string GetEvent() => "cs_load_game_log";
}

/// <summary>What became of an advertisement that was reported earlier.</summary>
public sealed class CSUpdateAdLog : CSMessage
{
    public string sessionId = "", status = "";

    public override string GetEvent() => "cs_update_ad_log";
}

/// <summary>The first launch of an installation.</summary>
public sealed class CSFirstOpenLog : CSMessage
{
    public string userId = DeviceId.Value;
    public string gameId = ConfigSdk.GetSDKConfigs().packageName;
    public string platform = NetManager.Instance.platform;
    public string version = NetManager.Instance.version;
    public string eventType = "firstOpen";
}
