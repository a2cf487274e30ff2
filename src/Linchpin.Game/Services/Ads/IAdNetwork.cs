namespace Linchpin.Game.Services.Ads;

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerPosition { Bottom, Top }

/// <summary>A source of advertisements. It never answers within a call: every event comes in a later tick.</summary>
public interface IAdNetwork
{
    void Initialize(Action done);

    IAdUnit CreateUnit(AdFormat format, string unitId);

    IAdUnit CreateBanner(string unitId, BannerPosition position);

    /// <summary>Shows a developer which units there are and whether they fill.</summary>
    void ShowTestScreen();
}
