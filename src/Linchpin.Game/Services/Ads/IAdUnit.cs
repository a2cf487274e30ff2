namespace Linchpin.Game.Services.Ads;

/// <summary>A place for one advertisement at a time: loaded, shown once, then loaded anew.</summary>
public interface IAdUnit
{
    event Action? Loaded, Displayed, Rewarded, Hidden;
    event Action<string>? LoadFailed, DisplayFailed;
    event Action<AdImpression>? Paid;

    bool IsReady { get; }

    void Load();

    /// <summary>A banner loads by itself; any other format must be ready.</summary>
    void Show();

    /// <summary>Takes the advertisement off the screen and forgets the loaded one.</summary>
    void Hide();
}
