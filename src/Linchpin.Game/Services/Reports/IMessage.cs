namespace Linchpin.Game.Services.Reports;

/// <summary>Something that can be reported under an event name.</summary>
public interface IMessage
{
    string GetEvent();
}
