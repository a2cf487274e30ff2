/*
 * Plays the part of an advertisement network with local prefabs. It hands out CardUnit objects,
 * which call back into it to ask whether they fill, to put off their answers and to spawn what
 * they show. Whether a unit fills is looked up by its id in one of two settings sections, chosen
 * by isFallback.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Services.Settings;

namespace Linchpin.Game.Services.Ads.Cards;

/// <summary>
/// An advertisement network that needs no connection: it shows the game's own cards, for the units that the
/// settings list as filled.
/// </summary>
public sealed class CardNetwork : Component, IAdNetwork
{
    public required Prefab card, banner, testScreen;

    /// <summary>Takes its units from the settings' "fallback" section rather than from "mediation".</summary>
    public bool isFallback;

    readonly SortedSet<string> unitIds = [];
    /// <summary>
    /// Counts cards of all formats together, so that successive cards show successive subjects.
    /// </summary>
    int cardsShown;

    internal string Name => isFallback ? "fallback" : "mediation";

    public void Initialize(Action done) => Later(done);

    public IAdUnit CreateUnit(AdFormat format, string unitId) => Create(format, unitId, default);

    public IAdUnit CreateBanner(string unitId, BannerPosition position) => Create(AdFormat.Banner, unitId, position);

    /// <summary>
    /// Lists only units created before the call. The prefab must have a Label at this path.
    /// </summary>
    public void ShowTestScreen() => testScreen.Spawn(parent: Object).Child("panel/units")!.Get<Label>()!.text =
        string.Join('\n', unitIds.Select(unit => $"{unit}: {(Fills(unit) ? "fills" : "no fill")}"));

    internal bool Fills(string unitId)
    {
        var settings = ConfigSdk.GetSDKConfigs();
        return (isFallback ? settings.fallback : settings.mediation).filledUnits.Contains(unitId);
    }

    /// <summary>
    /// Waiting a frame keeps the promise of IAdNetwork that no event comes within the call that
    /// caused it.
    /// </summary>
    internal void Later(Action action) => After(Wait.Frame, action);

    internal AdCard SpawnCard(bool isRewarded, Action earned, Action closed)
    {
        var shown = card.Spawn<AdCard>(parent: Object);
        shown.Begin(cardsShown++, isRewarded, earned, closed);
        return shown;
    }

    /// <summary>
    /// The position goes in during set-up because AdBanner reads it in OnCreate to choose its
    /// anchors.
    /// </summary>
    internal SceneObject SpawnBanner(BannerPosition position) =>
        banner.Spawn(parent: Object, setUp: made => made.Get<AdBanner>()!.position = position);

    CardUnit Create(AdFormat format, string unitId, BannerPosition position)
    {
        unitIds.Add(unitId);
        return new CardUnit(this, format, unitId, position);
    }
}
