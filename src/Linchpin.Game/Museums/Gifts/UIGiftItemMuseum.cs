using Linchpin.Engine.Widgets;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Museums.Floors;
using Linchpin.Game.Stories;

namespace Linchpin.Game.Museums.Gifts;

/// <summary>Shows a display item that was won for the museum. The caller hands it over.</summary>
public class UIGiftItemMuseum : UIBase
{
    public required Label txtItem;
    public required Exhibit exhibit;

    public void _Show(ItemShowType _typeShow, TypeItem _typeItem)
    {
        exhibit.Show(_typeItem, level: 1, _typeShow);
        txtItem.text = LocalizationManager.Text(
            _typeItem == TypeItem.Booth ? Key.TitleGiftItemMuseum1 : Key.TitleGiftItemMuseum2);
        Open();
    }

    /// <summary>At a story's end this leads on, unless the invitation is up and will do so.</summary>
    public void _OnClickClose()
    {
        PlaySoundClick();
        if (GameController.Instance?.uiUnlockMuseum is not { isOpened: true })
            StoryBase.Instance?.RateAfter();
        Close();
    }
}
