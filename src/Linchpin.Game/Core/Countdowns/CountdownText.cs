using System.Globalization;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Core.Countdowns;

/// <summary>How the countdowns write times: into the store, the same in every region, and onto a label.</summary>
static class CountdownText
{
    public static void StoreEnd(string key, double secondsFromNow) => Prefs.SetString(
        key, VariableSystem.GetNow.AddSeconds(secondsFromNow).ToString("O", CultureInfo.InvariantCulture));

    /// <summary>The seconds since the stored end, negative before it. Null when none can be read.</summary>
    public static double? SecondsPastEnd(string key) =>
        DateTimeOffset.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var end)
            ? (VariableSystem.GetNow.ToUniversalTime() - end.UtcDateTime).TotalSeconds
            : null;

    /// <summary>Takes a tick off. True when that has changed the whole seconds, and so the text.</summary>
    public static bool Advance(ref double secondsLeft, ref long secondsShown)
    {
        var before = secondsShown;
        secondsLeft -= Time.Delta;
        secondsShown = (long)secondsLeft;
        return secondsShown != before;
    }

    /// <summary>"01:02:03", or from a day on "2d 03h".</summary>
    public static string Of(double seconds, bool withMinutes = false) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } span => $"{span.Days}d {span.Hours:D2}h" + (withMinutes ? $" {span.Minutes:D2}\"" : ""),
        var span => span.ToHHMMSS(),
    };
}
