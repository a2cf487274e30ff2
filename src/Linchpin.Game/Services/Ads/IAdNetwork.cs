namespace Linchpin.Game.Services.Ads;

public enum AdFormat { AppOpen, Interstitial, Rewarded, Banner }

public enum BannerPosition { Bottom, Top }

/// <summary>What one showing of an advertisement earned, in US dollars.</summary>
public sealed record AdImpression(string Platform, string Source, string UnitId, AdFormat Format, double Revenue);

/// <summary>A source of advertisements. It never answers within a call: every event comes in a later tick.</summary>
public interface IAdNetwork
{
    void Initialize(Action done);

    IAdUnit CreateUnit(AdFormat format, string unitId);

    IAdUnit CreateBanner(string unitId, BannerPosition position);

    /// <summary>Shows a developer which units there are and whether they fill.</summary>
    void ShowTestScreen();
}
