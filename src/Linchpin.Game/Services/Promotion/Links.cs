namespace Linchpin.Game.Services.Promotion;

/// <summary>The gate before the system's opener, which would also run files and programs.</summary>
public static class Links
{
    /// <summary>Opens an absolute http(s) address, and returns false for anything else.</summary>
    public static bool Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            App.Host.OpenLink(address);
            return true;
        }
        if (link != "")
            Log.Warning("Refused to open a link that is no web address: " + link.RemoveCharsControl());
        return false;
    }
}
