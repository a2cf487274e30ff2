/*
 * Poses the home screen and the dialogs reached from it. Most poses go through Home, which
 * launches with a fixed save, lets the screen play, opens the dialog by taps, a key or a direct
 * call, and waits a second more. The splash uses Launch alone, and stops earlier.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Inputs;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;

namespace Linchpin.Workshop.Screens;

/// <summary>The home screen and all that opens from it.</summary>
public sealed class HomeGallery : Gallery
{
    /// <summary>
    /// A name that begins another also selects it: asking for "levels" brings levels-long and
    /// levels-last as well.
    /// </summary>
    protected override IEnumerable<Pose> Poses =>
    [
        new("splash", host => Launch(host, () => { }, seconds: 5)),
        Home("home", () => { }),
        Home("settings", () => Finger.Tap("options")),
        Home("languages", () => Finger.TapInTurn("options", "languages")),
        Home("levels", () => ChooseFrom(level: 4)),
        Home("levels-long", () => ChooseFrom(level: 86)),
        Home("levels-last", () => ChooseFrom(level: 462)),
        Home("shop", () => Finger.TapInTurn("skins", "skin3")),
        Home("free-gold", () => Finger.TapInTurn("skins", "skin4/buy")),
        Home("free-gold-spent", () =>
            Finger.TapInTurn("skins", "skin4/buy", "free-gold/watch", "ad-card/take", "skin4/buy")),
        Home("no-connection", () => HomeManagers.Instance!.uiInternetDisconnect!.Open()),
        Home("update", () => HomeManagers.Instance!.uiUpdate!._Init(1.2f)),
        Home("developer", () => Drive.Press(KeyboardKey.Tab)),
    ];

    /// <summary>
    /// Launches as a returning player, whose save <paramref name="prepare"/> may change, and lets time pass.
    /// </summary>
    public static void Launch(HeadlessHost host, Action prepare, float seconds = 9.6f)
    {
        // The order matters. Prepare resets the game's state, so the save can only be changed
        // after it, and the changes must be in place before the home scene opens.
        Sandbox.Prepare(host);
        VariableSystem.GameIntro = true;
        prepare();
        Game.LinchpinGame.Open(SceneFlow.Home);
        Drive.Seconds(seconds);
    }

    /// <summary>
    /// Changes the progress while the home screen is already up, just before the tap that opens the
    /// level list, so the 12 set by Home gives way to this level.
    /// </summary>
    static void ChooseFrom(int level)
    {
        GameManagers.LevelCurrent = VariableSystem.LevelMax = level;
        Finger.Tap("right/levels");
    }

    static Pose Home(string name, Action open) => new(name, host =>
    {
        // A fixed level and amount of gold make the pictures comparable from run to run.
        Launch(host, () => (VariableSystem.LevelMax, VariableSystem.Gold) = (12, 1234));
        open();
        Drive.Seconds(1);
    });
}
