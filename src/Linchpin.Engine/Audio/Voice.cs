using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Audio;

/// <summary>One playing of a clip. The game's thread sets its switches; the device's thread does the rest.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, float delay) : IDisposable
{
    const int Chunk = 512;

    // Changes of volume are spread over a few milliseconds, or a stop would click.
    const float Glide = 1f / 256;

    readonly AudioGroup group = Mixer.Group(source.group);
    int framesToWait = (int)(MathF.Max(delay, 0) * Mixer.SampleRate);
    ClipReader? reader;
    float gain;

    public volatile bool Loops;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    public AudioClip Clip => clip;

    public long StartTick { get; } = Time.Ticks;

    /// <summary>Until the end of the present round, by the game's count.</summary>
    public float TicksLeft { get; private set; } = (MathF.Max(delay, 0) + clip.Length) * Time.TicksPerSecond;

    /// <summary>Lets a tick pass on the game's side. False once it has ended.</summary>
    public bool CountTick()
    {
        if (--TicksLeft <= 0 && Loops)
            TicksLeft += clip.Length * Time.TicksPerSecond;
        return TicksLeft > 0;
    }

    /// <summary>Mixes its next samples into a buffer. False once it has nothing more to give.</summary>
    public bool AddTo(Span<float> stereo)
    {
        bool isOver = IsStopped || group.IsAbandoned, isSilenced = isOver || IsPaused;
        var target = isSilenced ? 0 : Math.Clamp(source.volume * volume * group.Volume, 0, 1);
        if (gain == 0 && isSilenced)
            return !isOver;

        var waited = Math.Min(framesToWait, stereo.Length / 2);
        framesToWait -= waited;
        stereo = stereo[(waited * 2)..];
        if (reader == null && !stereo.IsEmpty)
            (reader, gain) = (new(clip), target);

        Span<float> chunk = stackalloc float[Chunk * 2];
        while (stereo.Length > 1)
        {
            var count = reader!.Read(chunk[..Math.Min(chunk.Length, stereo.Length)]);
            if (count == 0 && !(Loops && reader.Rewind()))
                return false;
            for (var i = 0; i < count; i += 2)
            {
                gain += Math.Clamp(target - gain, -Glide, Glide);
                stereo[i] += chunk[i] * gain;
                stereo[i + 1] += chunk[i + 1] * gain;
            }
            stereo = stereo[count..];
        }
        return true;
    }

    public void Dispose() => reader?.Dispose();
}
