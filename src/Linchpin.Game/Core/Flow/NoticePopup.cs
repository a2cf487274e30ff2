using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Core.Flow;

/// <summary>A notice that springs open. Its "Close" motion ends by closing it.</summary>
public abstract class NoticePopup : UIBase
{
    public TweenPlayer? popup;

    public virtual void _CloseClick()
    {
        PlaySoundClick();
        if (popup == null)
            Close();
        else
            popup.Restart("Close");
    }

    protected override void OnEnable() => popup?.Restart("Open");
}
