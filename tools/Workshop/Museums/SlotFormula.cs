using Linchpin.Game.Core.State;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Workshop.Museums;

/// <summary>
/// What a slot earns and what its next level costs, from its price in the tables. The slot file is this.
/// </summary>
public static class SlotFormula
{
    public const string File = DataFile.Folder + "/ItemDataInvisiable.json";

    /// <summary>
    /// The first level costs the slot's own price; the rest grow by this factor and by the level's root.
    /// </summary>
    const double Growth = 1.09;

    /// <summary>
    /// A slot of this price earns 1 a second. One that costs ten times as much earns about five times as much.
    /// </summary>
    const double UnitPrice = 15, Yield = 0.69;

    public static IEnumerable<ItemProcess> Slots => Enumerable.Range(0, FloorData.Count).SelectMany(id =>
    {
        var floor = new Floor { id = id };
        floor.InitFloor();
        return floor.AllSlots;
    });

    public static double Price(ItemProcess slot) => (double)ItemData.PriceUnlock(slot.typeItem, slot.IdData());

    /// <summary>It grows in step with the level, and doubles with every new look.</summary>
    public static double Income(ItemProcess slot, int level) => Math.Pow(Price(slot) / UnitPrice, Yield) * level
        * Math.Pow(2, ItemData.GetKeyNameItem(slot.typeItem, 0, level) - ItemData.GetKeyNameItem(slot.typeItem, 0, 1));

    public static double Upgrade(ItemProcess slot, int level) =>
        Price(slot) * Math.Pow(Growth, level - 1) * Math.Sqrt(level);

    public static string Text() => "[\n" + string.Join(",\n",
        from slot in Slots
        from level in Enumerable.Range(1, ItemProcess.TopLevel)
        select JsonConvert.SerializeObject(new ItemDataInvisity
        {
            id = slot.GetIdInvisible(),
            level = $"{level}",
            outputMoney = Rounded(Income(slot, level)),
            moneyUpgrade = Rounded(Upgrade(slot, level)),
        })) + "\n]\n";

    /// <summary>A whole number with at most four significant digits.</summary>
    static string Rounded(double amount) => Amounts.Write(Math.Round(Amounts.Parse($"{amount:E3}")!.Value));
}
