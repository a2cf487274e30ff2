using Linchpin.Engine.Drawing;
using Linchpin.Game.Core;

namespace Linchpin.Game.Museums.Tables;

/// <summary>One display item of a catalogue.</summary>
public sealed class ItemShow
{
    public ItemShowType type;

    /// <summary>The highest unlocked level from which a player is due this item.</summary>
    public int levelUnlock;
    public Sprite? avtItem;
}

/// <summary>The catalogues of booth items and of pictures. Row 0 of each stands for no item.</summary>
public sealed class ItemShowData
{
    static readonly ResourceAsset<ItemShowData> boothShowAsset = new("Museum/BoothShowData");
    static readonly ResourceAsset<ItemShowData> picShowAsset = new("Museum/PictureShowData");

    public required ItemShow[] itemShowConfig;

    public static int Count(TypeItem type) => Rows(type).Length;

    public static int LevelUnlock(TypeItem type, int index) => Rows(type).ElementAtOrDefault(index)?.levelUnlock ?? 0;

    public static Sprite? GetAvtById(TypeItem type, ItemShowType item) =>
        Array.Find(Rows(type), row => row.type == item)?.avtItem;

    static ItemShow[] Rows(TypeItem type) =>
        (type == TypeItem.Booth ? boothShowAsset : picShowAsset).Value?.itemShowConfig ?? [];
}
