using NVorbis;

namespace Linchpin.Engine.Audio;

/// <summary>
/// Reads a clip as stereo. A short clip is decoded once and kept; a long one is decoded as it plays. A file that
/// cannot be read is silent.
/// </summary>
sealed class ClipReader(AudioClip clip) : IDisposable
{
    const float LongestKept = 4;

    VorbisReader? file;
    int position;

    /// <summary>Gives as many samples as it can, and none at the end.</summary>
    public int Read(Span<float> stereo)
    {
        var count = 0;
        try
        {
            if (clip.Length <= LongestKept)
                clip.Kept ??= DecodeAll();
            count = clip.Kept is { } kept ? Copy(kept, stereo) : Decode(stereo);
        }
        catch (Exception error)
        {
            // The decoder throws all sorts for a damaged file, and nothing may escape into the device's thread.
            App.Post(() => Log.Warning($"The sound {clip.Name} cannot be played: {error.Message}"));
            clip.Kept = [];
        }
        position += count;
        return count;
    }

    /// <summary>Goes back to the start. False if the clip has nothing to repeat.</summary>
    public bool Rewind()
    {
        var hasSound = position > 0;
        position = 0;
        // Opening the file again lands on the first sample exactly, which seeking does not promise.
        Dispose();
        return hasSound;
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    int Copy(float[] kept, Span<float> stereo)
    {
        var count = Math.Min(stereo.Length / 2 * 2, kept.Length - position);
        if (count <= 0)
            return 0;
        kept.AsSpan(position, count).CopyTo(stereo);
        return count;
    }

    float[] DecodeAll()
    {
        var all = new float[clip.Frames * 2];
        var count = Decode(all);
        return count == all.Length ? all : all[..count];
    }

    int Decode(Span<float> stereo)
    {
        file ??= new VorbisReader(clip.Open(), closeOnDispose: true);
        if (file.SampleRate != Mixer.SampleRate || file.Channels > 2)
            throw new InvalidDataException($"it is not mono or stereo at {Mixer.SampleRate} Hz");
        var frames = file.ReadSamples(stereo[..(stereo.Length / 2 * file.Channels)]) / file.Channels;
        if (file.Channels == 1)
            for (var i = frames - 1; i >= 0; i--)
                stereo[2 * i] = stereo[2 * i + 1] = stereo[i];
        return frames * 2;
    }
}
