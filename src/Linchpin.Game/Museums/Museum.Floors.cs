/*
 * Changes floors, upgrades their slots and moves display items between them, saving after each
 * finished change. A placed item is recorded twice: the slot names the item, and the owned entry
 * names the floor and slot. PutItemShow keeps the two in agreement, using FindOwned for the entry
 * and Display for the slot. Screens learn of changes through the static events.
 */
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums;

// Floors, their slots, and the items on show.
public static partial class Museum
{
    /// <summary>With the slot's kind, floor and index, and what it shows now.</summary>
    public static event Action<TypeItem, int, int, ItemShowType>? OnChangeItemShow;

    /// <summary>With the slot's kind, floor and index, and its new level.</summary>
    public static event Action<TypeItem, int, int, int>? OnPassLevelSpecial, LevelUp;

    public static int CountFloor() => Record.lstFloor.Count;

    public static Floor GetFloor(int index) => Record.lstFloor[index];

    public static void AddNewFloor()
    {
        // The count before adding is the new floor's index: with two floors there, the new one
        // gets id 2. InitFloor runs after the id is set.
        var floor = new Floor { id = CountFloor() };
        floor.InitFloor();
        Record.lstFloor.Add(floor);
        SaveData();
    }

    public static void ChangeStateFloor(int index, ItemState state) => Store(ref GetFloor(index).state, state);

    public static ItemProcess GetItem(TypeItem type, int idFloor, int idItem) => GetFloor(idFloor).Slots(type)[idItem];

    public static void ChangeStateItem(TypeItem type, int idFloor, int idItem, ItemState state)
    {
        // A floor is no slot and has no entry to look up, so for that type the call only saves.
        if (type != TypeItem.Floor)
            GetItem(type, idFloor, idItem).state = state;
        SaveData();
    }

    /// <summary>
    /// A slot without an upgrade price gives null, and comparing with null is false, so it counts
    /// as not affordable.
    /// </summary>
    public static bool IsEnoughMoneyUpgradeItem(TypeItem type, int idFloor, int idItem) =>
        GetMoney() >= GetItem(type, idFloor, idItem).PriceUpgrade();

    public static bool UpgradeLevelItem(TypeItem type, int idFloor, int idItem)
    {
        var slot = GetItem(type, idFloor, idItem);
        // The price is read before the level rises, so the player pays for the step from the
        // present level. TryPay takes the money only if it covers the price; on false nothing has
        // changed.
        if (slot.PriceUpgrade() is not { } price || !TryPay(price))
            return false;
        slot.level++;
        // Listeners run with the level already raised, and on a special level OnPassLevelSpecial
        // comes before LevelUp.
        if (ItemData.CheckLevelSpecial(type, idItem, slot.level))
            OnPassLevelSpecial?.Invoke(type, idFloor, idItem, slot.level);
        LevelUp?.Invoke(type, idFloor, idItem, slot.level);
        SaveData();
        return true;
    }

    /// <summary>The live list of owned items of a kind, closed by the guide cell.</summary>
    public static List<ItemShowProcess> GetLstItemShow(TypeItem type) =>
        type == TypeItem.Booth ? Record.lstItemShowOnBooths : Record.lstItemShowOnFrames;

    /// <summary>Grants a display item, unless it is owned already.</summary>
    public static void OpenItemShow(TypeItem typeItem, ItemShowType typeItemShow)
    {
        var owned = GetLstItemShow(typeItem);
        if (owned.Exists(item => item.itemShow == typeItemShow))
            return;
        // Goes in before the guide cell, which must stay last: [A, guide] becomes [A, B, guide].
        // The -1 values mean that it stands nowhere.
        owned.Insert(owned.Count - 1, new() { itemShow = typeItemShow, idFloor = -1, idItem = -1 });
        SaveData();
    }

    /// <summary>Puts an owned item on a slot, taking it from wherever it stood. No item clears the slot.</summary>
    public static void PutItemShow(TypeItem type, ItemShowType item, int idItem, int idFloor)
    {
        // To move A from slot 0 to slot 1, where B stands, B is freed, slot 1 is cleared, slot 0
        // is cleared, and A is then entered and shown on slot 1.
        var slot = GetItem(type, idFloor, idItem);
        if (slot.itemShow != ItemShowType.None)
        {
            if (FindOwned(type, slot.itemShow) is { } former)
                (former.isShow, former.idFloor, former.idItem) = (false, -1, -1);
            Display(type, idFloor, idItem, ItemShowType.None);
        }
        var entry = FindOwned(type, item);
        // The old slot is cleared while the entry still holds its place, which the next step
        // overwrites. If the item already stood on this same slot, it was freed above and this is
        // skipped.
        if (entry is { isShow: true })
            Display(type, entry.idFloor, entry.idItem, ItemShowType.None);
        if (entry != null)
            (entry.isShow, entry.idFloor, entry.idItem) = (true, idFloor, idItem);
        // An item that is not owned has no entry, so the slot ends up empty.
        Display(type, idFloor, idItem, entry?.itemShow ?? ItemShowType.None);
        SaveData();
    }

    public static void OnSetDecorOnItem(TypeItem type, int idFloor, int idItem, ItemShowType item) =>
        GetItem(type, idFloor, idItem).itemShow = item;

    static ItemShowProcess? FindOwned(TypeItem type, ItemShowType item) =>
        item == ItemShowType.None ? null : GetLstItemShow(type).Find(owned => owned.itemShow == item);

    /// <summary>
    /// The slot is written before the event is raised, so a listener that reads the slot finds the
    /// new item.
    /// </summary>
    static void Display(TypeItem type, int idFloor, int idItem, ItemShowType item)
    {
        OnSetDecorOnItem(type, idFloor, idItem, item);
        OnChangeItemShow?.Invoke(type, idFloor, idItem, item);
    }
}
