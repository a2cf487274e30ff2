/*
 * Carries one advertisement through loading, showing and hiding, raising its events through the
 * network a frame after each call. IsReady is set by Load and used up by Show, so a card needs a
 * new Load before each showing, even after a failed one.
 */
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Services.Ads.Cards;

/// <summary>One unit of a <see cref="CardNetwork"/>.</summary>
sealed class CardUnit(CardNetwork network, AdFormat format, string unitId, BannerPosition position) : IAdUnit
{
    SceneObject? shown;
    bool isWanted;

    public event Action? Loaded, Displayed, Rewarded, Hidden;
    public event Action<string>? LoadFailed, DisplayFailed;
    public event Action<AdImpression>? Paid;

    public bool IsReady { get; private set; }

    public void Load() => network.Later(() =>
    {
        IsReady = network.Fills(unitId);
        if (IsReady)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke($"no fill for {unitId}");
    });

    public void Show()
    {
        // Kept for the delayed check, because IsReady is cleared at once.
        var wasReady = IsReady;
        (IsReady, isWanted) = (false, true);
        network.Later(() =>
        {
            // A Hide within the frame cancels the showing without any event, and a second Show
            // finds the first one's object and does nothing.
            if (!isWanted || shown.Exists())
                return;
            // A banner needs no Load, so its fill is looked up now.
            if (format == AdFormat.Banner ? !network.Fills(unitId) : !wasReady)
                DisplayFailed?.Invoke("nothing is loaded");
            else if (format != AdFormat.Banner && AdCard.IsOpen)
                DisplayFailed?.Invoke("another card is on screen");
            else
                Display();
        });
    }

    public void Hide()
    {
        IsReady = isWanted = false;
        if (!shown.Exists())
            return;
        shown.Destroy();
        shown = null;
        network.Later(() => Hidden?.Invoke());
    }

    void Display()
    {
        shown = format == AdFormat.Banner
            ? network.SpawnBanner(position)
            : network.SpawnCard(format == AdFormat.Rewarded, () => Rewarded?.Invoke(), Hide).Object;
        Displayed?.Invoke();
        Paid?.Invoke(new AdImpression(network.Name, "house", unitId, format, Revenue: 0));
    }
}
