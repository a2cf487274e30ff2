using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Audio;

/// <summary>
/// Plays a clip of its own, and one-shots over it, until it is disabled. It ignores the time scale and keeps its own
/// count of ticks, so it answers the same with or without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    // A shower of drops or coins asks for one sound many times at once; more than this would only be louder.
    const int TicksBetweenCopies = 3;
    const int MostCopies = 4;

    public AudioClip? clip;
    public bool loop;
    public bool playOnEnable;

    /// <summary>From 0 to 1. It applies at once, to one-shots too.</summary>
    public float volume = 1;

    /// <summary>Sources with the same group share a volume; see <see cref="Mixer.SetGroupVolume"/>.</summary>
    public string group = "";

    readonly List<Voice> oneShots = [];
    Voice? own;

    /// <summary>Whether its clip or a one-shot is sounding, or waiting out a delay.</summary>
    public bool IsPlaying => own is { TicksLeft: > 0, IsPaused: false } || oneShots.Count > 0;

    bool CanPlay => Enabled && !IsDestroyed && Object.IsActiveInScene;

    /// <summary>Starts the clip from its beginning, or from where it was paused.</summary>
    public void Play()
    {
        if (own is { IsPaused: true, TicksLeft: > 0 } && own.Clip == clip)
            own.IsPaused = false;
        else
            PlayDelayed(0);
    }

    public void PlayDelayed(float seconds)
    {
        own?.IsStopped = true;
        own = clip != null && CanPlay ? Mixer.Start(new Voice(this, clip, 1, seconds) { Loops = loop }) : null;
    }

    public void PlayOneShot(AudioClip shot, float shotVolume = 1)
    {
        int copies = 0;
        foreach (var voice in oneShots)
            if (voice.Clip == shot && (++copies == MostCopies || Time.Ticks - voice.StartTick < TicksBetweenCopies))
                return;
        if (CanPlay)
            oneShots.Add(Mixer.Start(new Voice(this, shot, shotVolume, 0)));
    }

    /// <summary>Holds the clip where it is. One-shots play out.</summary>
    public void Pause() => own?.IsPaused = true;

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        own?.IsStopped = true;
        own = null;
        oneShots.ForEach(static voice => voice.IsStopped = true);
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnUpdate()
    {
        if (own is { TicksLeft: > 0, IsPaused: false })
        {
            own.Loops = loop;
            own.CountTick();
        }
        oneShots.RemoveAll(static voice => !voice.CountTick());
    }
}
