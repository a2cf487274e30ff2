using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Localization;

namespace Linchpin.Game.Museums.Tables;

/// <summary>What one slot costs to build.</summary>
public sealed class ItemConfig
{
    public int id;
    public decimal priceUnlock;
}

/// <summary>The name and the look that every slot of a kind has from a level on.</summary>
public sealed class LevelitemsData
{
    public int level;
    public Key keyNameItem;
    public required Sprite sprAvt;
}

/// <summary>The table of booths and that of frames. An index counts the slots of a kind over all floors.</summary>
public sealed class ItemData
{
    static readonly ResourceAsset<ItemData> boothAsset = new("Museum/BoothsData");
    static readonly ResourceAsset<ItemData> frameAsset = new("Museum/FramesData");

    public required LevelitemsData[] levelItems;
    public required ItemConfig[] configs;

    public static decimal PriceUnlock(TypeItem type, int index) => Of(type).configs[index].priceUnlock;

    public static bool IsCanUnlock(TypeItem type, int index) => Museum.GetMoney() >= PriceUnlock(type, index);

    public static bool TryUnlock(TypeItem type, int index) => Museum.TryPay(PriceUnlock(type, index));

    public static Sprite? GetAvtItem(TypeItem type, int index, int level) => LookAt(type, level).sprAvt;

    public static Key GetKeyNameItem(TypeItem type, int index, int level) => LookAt(type, level).keyNameItem;

    public static bool CheckLevelSpecial(TypeItem type, int index, int levelCheck) =>
        Array.Exists(Of(type).levelItems, row => row.level == levelCheck);

    /// <summary>The next level that brings a new look; 10 after the last.</summary>
    public static int GetLevelSpecial(TypeItem type, int index, int level) =>
        Array.Find(Of(type).levelItems, row => row.level > level)?.level ?? 10;

    /// <summary>How many levels lie between the present look and the next; 0 after the last.</summary>
    public static float GetRangeNextSpecialLv(TypeItem type, int levelCur)
    {
        var rows = Of(type).levelItems;
        int next = Array.FindIndex(rows, row => row.level > levelCur);
        return next switch { < 0 => 0, 0 => 9, _ => rows[next].level - rows[next - 1].level };
    }

    static ItemData Of(TypeItem type) => (type == TypeItem.Booth ? boothAsset : frameAsset).Value
        ?? throw new ContentException($"The museum has no table for {type}.");

    static LevelitemsData LookAt(TypeItem type, int level) =>
        Array.FindLast(Of(type).levelItems, row => row.level <= level) ?? Of(type).levelItems[0];
}
