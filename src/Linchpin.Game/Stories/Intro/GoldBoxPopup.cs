using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;

namespace Linchpin.Game.Stories.Intro;

/// <summary>A popup that shows the golden box, takes one tap to open it, and hands over to the map.</summary>
public abstract class GoldBoxPopup : UIBase
{
    public bool isClickedUnlock;
    public TweenPlayer? popup;
    public GoldBoxAnimation? goldBox;

    /// <summary>The pointing arrow, the popup's words and its button.</summary>
    public SceneObject? objMuiTen, objPopupShow, objButtonUnlock;
    public AudioClip? openBoxClip;

    public virtual void Init()
    {
        Open();
        popup?.Restart("Open");
        goldBox?.PlayIdleAnimation();
        ShowInvitation(true);
        objButtonUnlock?.SetActive(true);
    }

    public virtual void _UnlockClick()
    {
        if (isClickedUnlock)
            return;
        isClickedUnlock = true;
        ShowInvitation(false);
        Run(IEUnlock());
    }

    protected abstract Routine OpenBox();

    Routine IEUnlock()
    {
        yield return Wait.For(OpenBox());
        IntroController.Instance?.DoneUIShowMap();
        popup?.Restart("Close");
    }

    void ShowInvitation(bool isShown)
    {
        objMuiTen?.SetActive(isShown);
        objPopupShow?.SetActive(isShown);
    }
}
