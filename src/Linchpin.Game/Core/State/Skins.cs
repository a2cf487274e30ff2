using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Core.State;

/// <summary>The skin table. A row that it lacks, as a damaged save may ask for, reads as the first.</summary>
public sealed class Skins
{
    static readonly ResourceAsset<Skins> Table = new("Data/Skins");

    public required SkinConfig[] skinConfigs;

    public static int Count => Rows.Length;

    static SkinConfig[] Rows => Table.Value?.skinConfigs ?? [new()];

    public static SkinConfig GetSkinConfig(int index) => Rows.ElementAtOrDefault(index) ?? Rows[0];

    public static int GetSkinIndex(int index) => GetSkinConfig(index).skinIndex;

    public static bool IsOpenByAds(int index) => GetSkinConfig(index).isUnlockByAds;

    public static bool IsOpenByPack(int index) => GetSkinConfig(index).isUnlockByPack;

    public static Sprite? GetAvtSkin(int index) => GetSkinConfig(index).avt;

    public static int GetPriceUnlock(int index) => GetSkinConfig(index).Price;
}
