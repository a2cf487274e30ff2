namespace Linchpin.Game.Services.Reports;

/// <summary>How hard a level is.</summary>
public enum LevelDifficulty { Easy, Normal, Hard, Hell, God }

/// <summary>How an attempt ended.</summary>
public enum PassLevelStatus { None, Fail, Pass, FailAfterPassed, Repass, Start }

/// <summary>How an attempt at a level ended.</summary>
public sealed class CSLevelLog : CSMessage
{
    public int level;
    public string difficulty = "";
    public int duration;
    public string status = "";
    public string where = "";
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => CoreEvents.LevelLog;
}
