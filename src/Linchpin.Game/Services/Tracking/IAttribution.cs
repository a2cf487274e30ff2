namespace Linchpin.Game.Services.Tracking;

/// <summary>A collector of the milestones that tell which installations turned into players.</summary>
public interface IAttribution
{
    void Start(string developerKey);

    void SendEvent(string name);
}
