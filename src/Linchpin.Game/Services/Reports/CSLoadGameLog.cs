namespace Linchpin.Game.Services.Reports;

/// <summary>How long the game took to load.</summary>
public sealed class CSLoadGameLog : CSMessage
{
    public long timeLoadGame;
    public int level;

    public override string GetEvent() => CoreEvents.LoadGameLog;
}
