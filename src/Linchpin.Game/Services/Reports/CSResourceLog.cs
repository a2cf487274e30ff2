namespace Linchpin.Game.Services.Reports;

/// <summary>Whether currency came in or went out.</summary>
public enum FlowType { source, sink }

/// <summary>What was gained or spent.</summary>
public enum CurrencyType { Coin, Gem }

/// <summary>Currency was gained or spent.</summary>
public sealed class CSResourceLog : CSMessage
{
    public string flowType = "", itemType = "", itemId = "", currency = "";
    public int amount, level;
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => CoreEvents.ResourceLog;
}
