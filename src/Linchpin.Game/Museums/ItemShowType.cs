namespace Linchpin.Game.Museums;

/// <summary>A display item: its row in the booth catalogue or in the picture catalogue.</summary>
public enum ItemShowType
{
    None,
    ItemShow1, ItemShow2, ItemShow3, ItemShow4, ItemShow5, ItemShow6, ItemShow7,
    ItemShow8, ItemShow9, ItemShow10, ItemShow11, ItemShow12, ItemShow13, ItemShow14,
    ItemShow15, ItemShow16, ItemShow17, ItemShow18, ItemShow19, ItemShow20, ItemShow21,
    ItemShow22, ItemShow23, ItemShow24, ItemShow25, ItemShow26, ItemShow27, ItemShow28,
}
