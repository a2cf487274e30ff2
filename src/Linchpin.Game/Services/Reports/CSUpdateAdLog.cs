namespace Linchpin.Game.Services.Reports;

/// <summary>What became of an advertisement that was reported earlier.</summary>
public sealed class CSUpdateAdLog : CSMessage
{
    public string sessionId = "", status = "";

    public override string GetEvent() => CoreEvents.UpdateAdLog;
}
