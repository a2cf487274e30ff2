using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Screens;

/// <summary>Dresses the skeleton on its object in the player's chosen skin whenever it is shown.</summary>
public sealed class HeroPortrait : Component
{
    /// <summary>Puts on the skin of a row of the skin table and starts the skeleton afresh.</summary>
    public static void Dress(Skeleton? hero, int row)
    {
        hero?.SetSkin($"{Skins.GetSkinIndex(row)}");
        hero?.Restart();
    }

    protected override void OnEnable() => Dress(Get<Skeleton>(), VariableSystem.SkinSelected);
}
