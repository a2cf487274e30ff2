/*
 * Passes the left column's clicks on to the home scene, whose settings, skin and more-games parts
 * do the work. Without a home scene a click only makes its sound.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Services;

namespace Linchpin.Game.Screens.Home;

/// <summary>The home screen's left column: settings, skins and, while there are any, the maker's other games.</summary>
public class UIHomeLeft : UIBase
{
    public Image? iconMoreGame;
    public SceneObject? objMoreGame;

    public virtual void _SettingClicked()
    {
        PlaySoundClick();
        HomeManagers.Instance?.uiSetting?.Init();
    }

    public virtual void _SkinClicked()
    {
        PlaySoundClick();
        HomeManagers.Instance?.uiSkin?.Init(true);
    }

    public virtual void _MoreGameClick()
    {
        PlaySoundClick();
        HomeManagers.Instance?.MoreGame();
    }

    /// <summary>
    /// Checked at every update, so the button appears once links arrive; a missing service compares
    /// as false and hides it.
    /// </summary>
    protected override void OnUpdate() => objMoreGame?.SetActive(Vex_Interface.current?.linkApp.Count > 0);
}
