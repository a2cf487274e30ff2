using Linchpin.Game.Core.State;

namespace Linchpin.Game.Screens.Results;

/// <summary>Which skins the gift has offered, and which one it offers next.</summary>
public static class SkinOffers
{
    const string StartKey = "idSkinsGiftInGame", OfferedKey = "IsSkinShowedInGame_";

    /// <summary>Whether winning levels still leads to a gift.</summary>
    public static bool IsAnyLeft =>
        VariableSystem.SkinProgresses.Count < Skins.Count && Start < Skins.Count - 1
        && Enumerable.Range(Start, Skins.Count - Start).Any(skin => !WasOffered(skin)
            && !VariableSystem.IsSkinBought(skin));

    /// <summary>The row of the skin table from which the search begins.</summary>
    static int Start
    {
        get => Math.Max(0, CustomPlayerPrefs.GetInt(StartKey, 2));
        set => CustomPlayerPrefs.SetInt(StartKey, value);
    }

    public static bool WasOffered(int skin) => CustomPlayerPrefs.GetBool(OfferedKey + skin);

    /// <summary>Marks the next skin as offered and returns it; null when there is none.</summary>
    public static int? GetIDSkinCheck()
    {
        for (; Start < Skins.Count; Start++)
        {
            if (WasOffered(Start) || VariableSystem.GetSkinProgress(Start) != null && !Skins.IsOpenByPack(Start))
                continue;
            CustomPlayerPrefs.SetBool(OfferedKey + Start, true);
            return Start;
        }
        return null;
    }

    /// <summary>Makes a skin the player's own and puts it on.</summary>
    public static void Grant(int skin)
    {
        if (VariableSystem.GetSkinProgress(skin) == null)
            VariableSystem.ActiveSkin(skin);
        VariableSystem.SkinSelected = skin;
    }
}
