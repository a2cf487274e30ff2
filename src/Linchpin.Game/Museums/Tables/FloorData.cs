/*
 * Holds the table of museum floors and answers questions about price, build time and slot numbers
 * by floor index. The static methods all read Rows, which comes from one shared asset. The two
 * money methods combine a floor's price with the player's balance in Museum.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Game.Core;

namespace Linchpin.Game.Museums.Tables;

/// <summary>One floor of the table.</summary>
public sealed class FloorConfig
{
    /// <summary>
    /// The lookups below go by position in the array, not by this id.
    /// </summary>
    public int id;
    public string name = "";
    public required Sprite sprBg;
    public decimal priceUnlock;

    /// <summary>The seconds it takes to build.</summary>
    public long timeUpgrade;
    /// <summary>
    /// ItemProcess.IdData adds up these maxima over the lower floors, so changing one shifts the
    /// index of that kind of slot on all higher floors.
    /// </summary>
    public int maxBooth, maxPicture, maxManager = 1;
}

/// <summary>The floors, from the ground up.</summary>
public sealed class FloorData
{
    static readonly ResourceAsset<FloorData> asset = new("Museum/Floors");

    public required FloorConfig[] floorConfig;

    public static int Count => Rows.Length;

    /// <summary>
    /// Without the asset Count is 0, and a lookup by index throws.
    /// </summary>
    static FloorConfig[] Rows => asset.Value?.floorConfig ?? [];

    public static decimal PriceUnlock(int index) => Rows[index].priceUnlock;

    public static float TimeToUpgrade(int index) => GetTimeToUpgrade(index);

    public static long GetTimeToUpgrade(int index) => Rows[index].timeUpgrade;

    public static int MaxBooth(int index) => Rows[index].maxBooth;

    public static int MaxPicture(int index) => Rows[index].maxPicture;

    /// <summary>
    /// Every type but Booth gets the picture maximum.
    /// </summary>
    public static int MaxSlots(TypeItem type, int index) =>
        type == TypeItem.Booth ? MaxBooth(index) : MaxPicture(index);

    public static Sprite? GetAvtFloor(int index) => Rows[index].sprBg;

    public static bool IsEnoughCoinUnlock(int index) => Museum.GetMoney() >= PriceUnlock(index);

    /// <summary>
    /// Takes the money, whereas IsEnoughCoinUnlock only compares.
    /// </summary>
    public static bool TryRemoveMoneyUnlock(int index) => Museum.TryPay(PriceUnlock(index));
}
