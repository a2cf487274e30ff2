using System.Globalization;
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Engine;

namespace Linchpin.Workshop;

/// <summary>Launches the real game without a window, from nothing, as often as a tool or a test likes.</summary>
public static class Sandbox
{
    static readonly StaticState GameState = new(typeof(LinchpinGame).Assembly);

    static Sandbox() => Log.Written += (level, message) =>
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    };

    /// <summary>The errors logged since the last launch.</summary>
    public static List<string> Errors { get; } = [];

    /// <summary>A launch with no scene yet.</summary>
    public static HeadlessHost Prepare(HeadlessHost? host = null)
    {
        host ??= new HeadlessHost();
        GameState.Restore();
        Errors.Clear();
        LinchpinGame.Prepare(host);
        return host;
    }

    /// <summary>A launch that goes straight to a scene and has run its first tick.</summary>
    public static HeadlessHost Open(string scene, HeadlessHost? host = null)
    {
        host = Prepare(host);
        LinchpinGame.Open(scene);
        Drive.Ticks();
        return host;
    }

    /// <summary>The host that <c>--seed</c> and <c>--language</c> (a name such as German, or a code) ask for.</summary>
    public static HeadlessHost HostFor(Arguments arguments)
    {
        string language = arguments.Find("language") ?? "English";
        var locale = CultureInfo.GetCultures(CultureTypes.NeutralCultures).FirstOrDefault(culture =>
            culture.Name == language || culture.EnglishName.Equals(language, StringComparison.OrdinalIgnoreCase));
        return new HeadlessHost
        {
            Seed = (int)arguments.Number("seed", 1),
            Locale = locale ?? throw new UsageException($"Unknown language \"{language}\"."),
        };
    }

    /// <summary>Prints the errors of this launch and says whether there were none.</summary>
    public static bool ReportErrors()
    {
        foreach (string error in Errors.Distinct())
            Console.Error.WriteLine(error);
        return Errors.Count == 0;
    }
}
