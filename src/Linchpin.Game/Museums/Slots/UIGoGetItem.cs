/*
 * Tells the player where more items come from and starts the level that follows. _Init picks the
 * picture and title for the slot kind, and _OnClickGo starts the loading before it closes the
 * popup.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums.Popups;

namespace Linchpin.Game.Museums.Slots;

/// <summary>Sends the player to the next level, to win more items.</summary>
public sealed class UIGoGetItem : MuseumPopup
{
    public required SceneObject objDecor, objFrames;
    public required Label txtTitle;

    public void _Init(TypeItem _type)
    {
        objDecor.SetActive(_type == TypeItem.Booth);
        objFrames.SetActive(_type != TypeItem.Booth);
        txtTitle.text = (_type == TypeItem.Booth ? Key.TitleGoGetDecor : Key.TitleGoGetFrame).Text;
        Open();
    }

    public void _OnClickGo()
    {
        PlaySoundClick();
        GoToPlay();
        Close();
    }

    public void GoToPlay()
    {
        Manager.uiLoading.StartLoad(5);
        // The index stays within 0 and LevelLimited - 1: with 50 levels, a LevelMax of 50 gives
        // 49. LevelLimited must be at least 1, or Clamp throws.
        GameManagers.LevelCurrent = Math.Clamp(VariableSystem.LevelMax, 0, VariableSystem.LevelLimited - 1);
        SceneFlow.LoadLevel(GameManagers.LevelCurrent, Manager.uiLoadingReal);
    }
}
