using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Core.State;

/// <summary>One skin of the hero.</summary>
public sealed class SkinConfig
{
    /// <summary>Its picture in menus.</summary>
    public Sprite? avt;

    /// <summary>The number that names it in the hero's rig.</summary>
    public int skinIndex;
    public bool isUnlockByAds, isUnlockByPack;
    public int Price;
}
