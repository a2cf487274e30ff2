/*
 * Carries the settings that ConfigSdk hands out. Every section starts with a default, so callers
 * without a settings file get empty addresses, not nulls.
 */
namespace Linchpin.Game.Services.Settings;

/// <summary>The sections of the settings file.</summary>
public sealed class QVSDkConfig
{
    public string packageName = "linchpin";
    public AdNetworkConfig mediation = new(), fallback = new();
    public string attributionKey = "";
    public CommunityConfig community = new();
    public RemoteServerConfig remoteConfig = new();
    public ReportServerConfig reportConfig = new();
    public ServerConfig promotion = new(), store = new();
}
