/*
 * Poses the advertisement cards, the banner and the test screen for the screen sheet. Show
 * launches without a scene, starts the managers itself, and passes the current ad network to the
 * pose's own action. ShowCards or the banner pose then drives that network directly.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Game.Services.Ads;

namespace Linchpin.Workshop.Screens;

/// <summary>The advertisement cards, the banner and their test screen.</summary>
sealed class AdGallery : Gallery
{
    protected override IEnumerable<Pose> Poses =>
    [
        Show("ad-levels", network => ShowCards(network, AdFormat.Rewarded, count: 1, seconds: 1.5f)),
        Show("ad-skins", network => ShowCards(network, AdFormat.Rewarded, count: 2, seconds: 5.7f)),
        Show("ad-museum", network => ShowCards(network, AdFormat.Interstitial, count: 3, seconds: 1)),
        Show("ad-test", network =>
        {
            network.CreateBanner("rewarded", BannerPosition.Bottom).Show();
            network.ShowTestScreen();
            Drive.Seconds(1);
        }),
    ];

    static Pose Show(string name, Action<IAdNetwork> show) => new(name, host =>
    {
        Sandbox.Prepare(host);
        LinchpinGame.StartManagers();
        // The managers get a few ticks before Vex_Ads.Current is read, which must be set by then.
        Drive.Ticks(3);
        show(Vex_Ads.Current!.network);
    });

    // Every format borrows the one unit that fills as shipped.
    static void ShowCards(IAdNetwork network, AdFormat format, int count, float seconds)
    {
        var unit = network.CreateUnit(format, "rewarded");
        // Each round takes down the card before it, loads anew and shows the next, so the last one
        // stays up for the picture. With count 2 and 5.7 seconds, about 11.4 seconds pass in all.
        for (int i = 0; i < count; i++)
        {
            unit.Hide();
            unit.Load();
            Drive.Ticks(2);
            unit.Show();
            Drive.Seconds(seconds);
        }
    }
}
