/*
 * Plays the museum's music and sounds through three sources, one for each AudioType, and applies
 * the player's sound and music settings. Play drops a clip requested again too soon, picks the
 * source and hands over to PlayClip, at once or after a delay. Sounds are muted through the
 * mixer's volumes, whereas music is paused or started.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services;

namespace Linchpin.Game.Museums;

public enum AudioType { Sound, Music, PrioritySound }

/// <summary>The museum scene's music and sounds. A clip asked for many times in one instant plays once.</summary>
public sealed class MuseumAudio : Pemkit_Singleton<MuseumAudio>
{
    /// <summary>
    /// In seconds: a repeat of a clip 0.03 after the first is dropped, one after 0.05 plays.
    /// </summary>
    public float minTimeBetweenSameSounds = 0.04f;
    public AudioClip[] arrAudioMusics = [];
    public AudioSource? musicSource, uiSource, prioritySoundSource;

    /// <summary>
    /// Clips played too recently to be accepted again, whichever source they are meant for.
    /// </summary>
    readonly List<AudioClip> blackList = [];

    public bool IsSoundEnable
    {
        get => VariableSystem.IsSound;
        set
        {
            // The setting is stored first because RefreshSound reads it back to choose the volume.
            VariableSystem.IsSound = value;
            RefreshSound();
        }
    }

    public bool IsMusicEnable
    {
        get => VariableSystem.IsMusic;
        set
        {
            VariableSystem.IsMusic = value;
            RefreshMusic();
        }
    }

    public void Initialize()
    {
        RefreshMusic();
        RefreshSound();
    }

    public void RefreshSound()
    {
        Mixer.SetGroupVolume("SoundsVolume", IsSoundEnable ? 1 : 0);
        Mixer.SetGroupVolume("PrioritySoundsVolume", IsSoundEnable ? 1 : 0);
    }

    public void RefreshMusic()
    {
        // Turning music on picks a clip at random and starts it from the beginning, rather than
        // resuming the paused one. With no clips, the source is paused as if music were off.
        if (IsMusicEnable && arrAudioMusics.Length > 0)
            Play(Rng.Pick(arrAudioMusics), AudioType.Music);
        else
            musicSource?.Pause();
    }

    public void Play(AudioClip? _audioClip, AudioType _type = AudioType.Sound, float _volume = 1, float _delay = 0)
    {
        if (_audioClip == null || blackList.Contains(_audioClip))
            return;
        blackList.Add(_audioClip);
        // The wait counts from the request, not from when the clip is heard, so a delayed clip may
        // be accepted again before it has sounded.
        After(minTimeBetweenSameSounds, () => blackList.Remove(_audioClip));
        var source = _type switch
        {
            AudioType.PrioritySound => prioritySoundSource,
            AudioType.Music => musicSource,
            _ => uiSource,
        };
        if (_delay == 0)
            PlayClip(_type, source, _audioClip, _volume);
        else
            After(_delay, () => PlayClip(_type, source, _audioClip, _volume));
    }

    static void PlayClip(AudioType type, AudioSource? audioSource, AudioClip audioClip, float volume)
    {
        // One-shots can overlap on a source, so sounds do not cut each other off. Music replaces
        // the source's clip, so one track plays at a time. A missing source means silence, not an
        // error.
        if (type != AudioType.Music)
        {
            audioSource?.PlayOneShot(audioClip, volume);
        }
        else if (audioSource != null)
        {
            audioSource.Stop();
            (audioSource.clip, audioSource.volume) = (audioClip, volume);
            audioSource.Play();
        }
    }
}
