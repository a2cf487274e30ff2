using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Gameplay.Framing;

/// <summary>What one level pays.</summary>
public sealed record LevelSimple
{
    public string Level = "";
    public Sprite? IconGold, IconSkin, IconClaim;
    public int Gold;
    /// <summary>Percent of the way to a gift skin, earned by the first win only.</summary>
    public int ProgressSkin;
    /// <summary>The multiplier that the win screen offers for an advertisement.</summary>
    public int Claim;
}
