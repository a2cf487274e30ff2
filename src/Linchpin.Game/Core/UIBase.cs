using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Audio;

namespace Linchpin.Game.Core;

/// <summary>A screen or popup.</summary>
public class UIBase : Component
{
    public bool isBase;

    /// <summary>The sound of this screen's buttons, where it differs from the usual click.</summary>
    public AudioClip? clickClip;
    public float clickVolume = 1;
    public bool isOpened;

    public virtual void Open()
    {
        isOpened = true;
        Object.SetActive(true);
    }

    public virtual void Close()
    {
        isOpened = false;
        Object.SetActive(false);
    }

    public virtual void PlaySoundClick() =>
        AudioManager.Instance?.PlaySoundClick(clickClip ?? AudioManager.Instance.clickClip, clickVolume);
}
