using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Core.Audio;

/// <summary>Plays music, effects and clicks, if the player's switches allow it at the moment of asking.</summary>
public class AudioManager : Singleton<AudioManager>
{
    public AudioSource? music, sound, soundLoop, soundClick;
    public AudioClip? clickClip;

    /// <summary>The music's volume as the last ramp left it.</summary>
    public float volumeMusic;

    float rampTarget, rampSpeed;

    public virtual void PlayMusic(AudioClip? clip, bool loop)
    {
        if (music == null || clip == null || !VariableSystem.IsMusic)
            return;
        Log.Info("===============> Play music: " + clip.Name);
        music.Stop();
        (music.clip, music.loop) = (clip, loop);
        music.Play();
    }

    public virtual void PauseMusic()
    {
        Log.Info("====================> Pause music");
        music?.Pause();
    }

    public virtual void StopMusic()
    {
        Log.Info("====================> Stop music");
        music?.Stop();
    }

    /// <summary>Goes on from where the music was paused.</summary>
    public virtual void ReplayMusic()
    {
        Log.Info("====================> Replay music");
        if (music is { IsPlaying: false })
            music.Play();
    }

    /// <summary>Sets the music's volume, at once or by so much a second. Any ramp under way ends.</summary>
    public virtual void SetVolume(float value, bool isSlow = false, float speedSlow = 1)
    {
        (rampTarget, rampSpeed) = (Math.Clamp(value, 0, 1), isSlow ? speedSlow : 0);
        if (!isSlow)
            music?.volume = rampTarget;
    }

    public virtual void PlaySoundLoop(AudioClip? clip, float volume = 1, float delay = 0) =>
        Cue(soundLoop, clip, volume, true)?.PlayDelayed(delay);

    public virtual void StopSoundLoop() => soundLoop?.Stop();

    /// <summary>Plays over whatever else is sounding.</summary>
    public virtual void PlaySound(AudioClip? clip, float volume = 1)
    {
        if (sound == null || clip == null || !VariableSystem.IsSound)
            return;
        sound.loop = false;
        sound.PlayOneShot(clip, volume);
    }

    /// <summary>Replaces the effect that this or <see cref="PlaySoundDelay"/> started last.</summary>
    public virtual void PlaySoundCheckLoop(AudioClip? clip, float volume, bool isLoop) =>
        Cue(sound, clip, volume, isLoop)?.Play();

    public virtual void StopSoundSingle() => sound?.Stop();

    public virtual void PlaySoundDelay(AudioClip? clip, float volume, float delay) =>
        Cue(sound, clip, volume, sound is { loop: true })?.PlayDelayed(delay);

    public virtual void PlaySoundClick(AudioClip? clip, float volume)
    {
        if (clip != null && VariableSystem.IsSound)
            soundClick?.PlayOneShot(clip, volume);
    }

    public virtual void PlaySoundClick(float volume = 1) => PlaySoundClick(clickClip, volume);

    protected override void OnFixedUpdate()
    {
        if (rampSpeed <= 0 || music == null)
            return;
        var step = rampSpeed * Time.Delta;
        music.volume = volumeMusic = Math.Clamp(rampTarget, music.volume - step, music.volume + step);
        if (volumeMusic == rampTarget)
            rampSpeed = 0;
    }

    /// <summary>Readies the source for the clip; null when nothing is to be heard.</summary>
    static AudioSource? Cue(AudioSource? source, AudioClip? clip, float volume, bool loop)
    {
        if (source == null || clip == null || !VariableSystem.IsSound)
            return null;
        (source.clip, source.volume, source.loop) = (clip, volume, loop);
        return source;
    }
}
