namespace Linchpin.Game.Museums;

/// <summary>The museum's saved record, through which levels and stories hand over display items.</summary>
public static class Museum
{
    const string Key = "MuseumData";

    static Data? data;

    static Data Record => data ??= CustomPlayerPrefs.GetObjectValue<Data>(Key) ?? new();

    /// <summary>The live list of owned items of a kind, closed by the guide cell.</summary>
    public static List<ItemShowProcess> GetLstItemShow(TypeItem type) =>
        type == TypeItem.Booth ? Record.lstItemShowOnBooths : Record.lstItemShowOnFrames;

    /// <summary>Grants a display item, unless it is owned already.</summary>
    public static void OpenItemShow(TypeItem typeItem, ItemShowType typeItemShow)
    {
        var owned = GetLstItemShow(typeItem);
        if (owned.Exists(item => item.itemShow == typeItemShow))
            return;
        owned.Insert(Math.Max(0, owned.Count - 1), new() { itemShow = typeItemShow, idFloor = -1, idItem = -1 });
        CustomPlayerPrefs.SetObjectValue(Key, Record);
    }

    public static void AddOrRemoveMoney(decimal count, bool isAdd)
    {
        Record.money += isAdd ? count : -count;
        CustomPlayerPrefs.SetObjectValue(Key, Record);
    }

    /// <summary>All that is stored.</summary>
    public sealed class Data
    {
        public decimal money;
        public List<ItemShowProcess> lstItemShowOnBooths = [new() { id = ItemShowProcess.GuideId }];
        public List<ItemShowProcess> lstItemShowOnFrames = [new() { id = ItemShowProcess.GuideId }];
    }
}
