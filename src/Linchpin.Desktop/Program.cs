/*
 * Starts the game and returns 0 once its loop ends, or 1 if the display or the content fails. The
 * launch and its first tick run on a pool thread while this one opens the window. Both must be
 * done before the loop takes over the ticking.
 */
using System.Globalization;
using Linchpin.Desktop;
using Linchpin.Desktop.Display;
using Linchpin.Game;
using Linchpin.Engine;
using Linchpin.Engine.Content;

NativeHeap.ReturnFreeBlocks();
var host = new DesktopHost(CultureInfo.CurrentUICulture);
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Log.Written += new PlayerLog(host.DataFolder, Console.Error, host.DeviceTime).Write;
SdlMessages.IntoTheLog();

try
{
    // Drawing the icon also warms up the SVG parser, while the game and the window get ready side by side.
    var icon = Task.Run(WindowIcon.Draw);
    DesktopWindow.ConnectToDisplay();
    using var sound = new SoundDevice();
    var launch = Task.Run(() =>
    {
        LinchpinGame.Launch(host);
        App.Tick();
        Preloader.Update();
    });
    using var window = new DesktopWindow();
    window.SetIcon(icon.GetAwaiter().GetResult());
    // GetResult rethrows the task's own exception, unwrapped, so the filter below can recognise a
    // ContentException.
    launch.GetAwaiter().GetResult();
    new GameLoop(window, sound).Run();
    return 0;
}
catch (Exception error) when (error is DisplayException or ContentException)
{
    Log.Notice($"Linchpin cannot start: {error.Message}");
    return 1;
}
