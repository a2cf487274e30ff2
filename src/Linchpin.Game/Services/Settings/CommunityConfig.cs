namespace Linchpin.Game.Services.Settings;

/// <summary>The two ways to the maker's community page.</summary>
public sealed class CommunityConfig
{
    public string appLink = "", webLink = "";
}
