using System.Globalization;
using Linchpin.Desktop;
using Linchpin.Desktop.Display;
using Linchpin.Game;
using Linchpin.Engine;
using Linchpin.Engine.Content;

NativeHeap.ReturnLargeBlocks();
var host = new DesktopHost(CultureInfo.CurrentUICulture);
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
string? lastComplaint = null;
Log.Written += (level, message) =>
{
    if (level == LogLevel.Info)
        Console.WriteLine(message);
    else if (message != lastComplaint)
        Console.Error.WriteLine($"{level}: {lastComplaint = message}");
};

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
    launch.GetAwaiter().GetResult();
    new GameLoop(window, sound).Run();
    return 0;
}
catch (Exception error) when (error is DisplayException or ContentException)
{
    Console.Error.WriteLine($"Linchpin cannot start: {error.Message}");
    return 1;
}
