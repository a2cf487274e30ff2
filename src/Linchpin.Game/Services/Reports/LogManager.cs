/*
 * Each method fills a message and calls Send, which hands it to NetManager. Enum values travel as
 * their member names, so renaming a member changes what the server receives. Only the first-open
 * report keeps state, a stored flag.
 */
using Linchpin.Engine.Storage;

namespace Linchpin.Game.Services.Reports;

/// <summary>Builds and posts the game's reports. Levels count from 1. A report that fails is lost.</summary>
public static class LogManager
{
    /// <summary>
    /// Names are lowercased here, so FailAfterPassed goes out as failafterpassed.
    /// </summary>
    public static void LogLevel(
        int level, LevelDifficulty difficulty, int duration, PassLevelStatus status, string where) =>
        new CSLevelLog
        {
            level = level,
            difficulty = difficulty.ToString().ToLowerInvariant(),
            duration = duration,
            status = status.ToString().ToLowerInvariant(),
            where = where,
        }.Send(false);

    public static void LogAds(AdsType type, string adWhere, int level) =>
        new CSAdLog { type = type.ToString(), adWhere = adWhere, level = level }.Send(true);

    /// <summary>
    /// The place travels as itemType, and itemId stays empty.
    /// </summary>
    public static void LogResource(FlowType flow, CurrencyType currency, int amount, string where, int level) =>
        new CSResourceLog
        {
            flowType = flow.ToString(),
            itemType = where,
            currency = currency.ToString(),
            amount = amount,
            level = level,
        }.Send(false);

    public static void LogFirstOpen()
    {
        const string key = "logFirstOpenGame";
        if (Prefs.GetInt(key) != 0)
            return;
        // Set before sending, so a later launch does not try again.
        Prefs.SetInt(key, 1);
        new CSFirstOpenLog().Send(true);
    }
}
