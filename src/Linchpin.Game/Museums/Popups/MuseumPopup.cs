using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services;

namespace Linchpin.Game.Museums.Popups;

/// <summary>A popup of the museum, built on the kit's. Once it has begun to close it acts no more.</summary>
public abstract class MuseumPopup : UIBase
{
    bool isClosing;

    protected static MuseumManager Manager => MuseumManager.instance;

    public override void Open()
    {
        isClosing = false;
        base.Open();
        Get<TweenPlayer>()?.Restart();
    }

    public override void PlaySoundClick() => Manager.PlaySoundClick();

    public virtual void _OnClickClose()
    {
        if (Dismiss())
            PlaySoundClick();
    }

    /// <summary>Starts the motion whose end closes it. True only the first time in an opening.</summary>
    protected bool Dismiss()
    {
        if (isClosing)
            return false;
        isClosing = true;
        Get<TweenPlayer>()?.Restart("Close");
        OnDismissed();
        return true;
    }

    protected virtual void OnDismissed() { }

    /// <summary>Closes, and sends a reward flying to the counter. True only the first time in an opening.</summary>
    protected bool PayOut(decimal money, AudioClip? clip = null, AudioType type = AudioType.Sound)
    {
        if (!Dismiss())
            return false;
        Manager.uiEffectMoney._Init(money);
        MuseumAudio.Instance.Play(clip, type);
        return true;
    }

    /// <summary>
    /// Offers a rewarded advertisement. One that is not ready or not watched to its end changes nothing.
    /// </summary>
    protected void WatchAd(string placement, Action onEarned)
    {
        PlaySoundClick();
        Vex_Interface.current?.ShowRewardAds(placement, VariableSystem.LevelMax, isEarned =>
        {
            if (isEarned && this.Exists())
                onEarned();
        });
    }
}
