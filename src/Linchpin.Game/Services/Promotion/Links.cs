using Linchpin.Engine;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Services.Promotion;

/// <summary>The gate before the system's opener, which would also run files and programs.</summary>
public static class Links
{
    public static bool IsUsable(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Opens an absolute http(s) address, and returns false for anything else.</summary>
    public static bool Open(string link)
    {
        if (IsUsable(link))
        {
            App.Host.OpenLink(new Uri(link));
            return true;
        }
        if (link != "")
            Log.Warning("Refused to open a link that is no web address: " + link.RemoveCharsControl());
        return false;
    }
}
