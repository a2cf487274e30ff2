namespace Linchpin.Game.Services.Settings;

/// <summary>Which units of an advertisement network have something to show.</summary>
public sealed class AdNetworkConfig
{
    public List<string> filledUnits = [];
    public bool isShowLogMediation;
}
