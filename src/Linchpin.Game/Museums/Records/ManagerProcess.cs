namespace Linchpin.Game.Museums.Records;

/// <summary>A manager whom the player has hired.</summary>
public sealed class ManagerProcess
{
    /// <summary>His row in the manager table.</summary>
    public int id;
    public int level = 1;

    /// <summary>He is on duty, on <see cref="idFloor"/>.</summary>
    public bool isShow;
    public int idFloor = -1;
}
