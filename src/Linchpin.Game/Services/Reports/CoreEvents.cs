/*
 * Holds the texts that report classes return from GetEvent, kept in one place so that the names
 * stay consistent.
 */
namespace Linchpin.Game.Services.Reports;

/// <summary>The event names of the reports.</summary>
public static class CoreEvents
{
    public const string LevelLog = "cs_level_log";
    public const string AdLog = "cs_ad_log";
    public const string UpdateAdLog = "cs_update_ad_log";
    public const string ResourceLog = "cs_resource_log";
    public const string LoadGameLog = "cs_load_game_log";
}
