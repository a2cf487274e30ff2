namespace Linchpin.Game.Museums.Records;

/// <summary>A display item that the player owns, and where it stands.</summary>
public sealed class ItemShowProcess
{
    /// <summary>The <see cref="id"/> of the cell that closes each list and leads to more items.</summary>
    public const int GuideId = 9999;

    public int id;
    public bool isShow;
    public int idFloor;
    public int idItem;
    public ItemShowType itemShow;
}
