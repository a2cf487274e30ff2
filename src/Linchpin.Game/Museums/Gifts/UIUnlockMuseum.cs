using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Stories;

namespace Linchpin.Game.Museums.Gifts;

/// <summary>The invitation to the museum. Levels show it once; a story shows it whenever it likes.</summary>
public class UIUnlockMuseum : UIBase
{
    public const string ShownKey = "SHOW_TUTORIAL_OPEN_MUSEUM";

    public override void Open()
    {
        base.Open();
        NvPlayerPrefs.SetBool(ShownKey, true);
    }

    public virtual void _CloseClick() => PlaySoundClick();

    public void _OnClickAccept()
    {
        PlaySoundClick();
        SceneFlow.Load(SceneFlow.Museum, GameController.Instance?.uiLoading);
        Close();
    }

    public void _OnClickLater()
    {
        PlaySoundClick();
        StoryBase.Instance?.RateAfter();
        Close();
    }
}
