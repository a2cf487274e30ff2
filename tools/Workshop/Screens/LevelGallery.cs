/*
 * Poses the screens that open on top of a level. Over always starts level 1, sets a fixed
 * progress, lets the level play for three seconds and then calls the pose's action with the
 * running GameController. The seconds of each pose are the time between that action and the
 * picture, so they choose the moment of the animation that is seen. PuzzleGallery builds its poses
 * with Over too.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Services.Remote;

namespace Linchpin.Workshop.Screens;

/// <summary>The screens that open over a level.</summary>
sealed class LevelGallery : Gallery
{
    protected override IEnumerable<Pose> Poses =>
    [
        Over("win", 4.7f, game => game.uiWinLevel!.Init(25, 3, 8)),
        Over("win-claimed", 1.2f, game =>
        {
            // Claiming leads to an ad card, whose reward must be taken before the claimed state
            // appears.
            game.uiWinLevel!.Init(25, 3, 8);
            Finger.TapWhenReady("claim/button");
            Finger.TapWhenReady("ad-card/take");
        }),
        Over("lose", 5.5f, game => game.uiLoseLevel!.Init()),
        Over("skin-gift", 1, game => game.uiGiftNewSkin!.Open()),
        Over("skin-gift-won", 0.8f, game =>
        {
            game.uiGiftNewSkin!.Open();
            // Calls the callback with true directly, so the gift is won without an ad being
            // played.
            game.uiGiftNewSkin.OnCallbackWatchAds(true);
        }),
        Over("rating", 1, game => game.uiRate!.Init(true)),
        Over("rating-thanks", 1, game =>
        {
            game.uiRate!.Init(true);
            Finger.TapWhenReady("star5");
        }),
        Over("promotion", 2, game =>
        {
            // The promotion's data must be filled in before Init opens the screen below, so that
            // the pose has something to show.
            var remote = RemoteConfigManager.Config.data;
            (remote.adr_LinkPush, remote.adr_NameGamePush, remote.coinAddPush) =
                ("https://example.com/?id=a", "Marble Mill", 200);
            game.uiPush!.Init(true);
        }),
        Over("chapter-banner", 1, game => game.uiTextChapter!.ShowText(LocalizationManager.Text(Key.Chapter14Name))),
        Over("first-pin", 1, game => game.uiTutorialLevel1!.Init()),
    ];

    public static Pose Over(string name, float seconds, Action<GameController> open) => new(name, host =>
    {
        // Open resets the game's state while launching, so the progress is set only after it; set
        // earlier, it would be lost.
        Sandbox.Open(SceneFlow.LevelName(1), host);
        (VariableSystem.LevelMax, VariableSystem.Gold, VariableSystem.SkinProgress) = (12, 1234, 40);
        Drive.Seconds(3);
        // The instance is read only now, since the level has to be running for it to exist.
        open(GameController.Instance!);
        Drive.Seconds(seconds);
    });
}
