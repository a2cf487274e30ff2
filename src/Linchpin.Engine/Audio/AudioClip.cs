using System.Buffers.Binary;
using Linchpin.Engine.Content;

namespace Linchpin.Engine.Audio;

/// <summary>A sound or a piece of music: the file audio/NAME.ogg. Loading it only checks that it is there.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    const int LongestPage = 65307;

    AudioClip(string name) => Name = name;

    public string Name { get; }

    /// <summary>In seconds; 0 for a file that cannot be read.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    internal int Frames => field > 0 ? field : field = CountFrames();

    /// <summary>The stereo samples of a short clip, once the device has played it.</summary>
    internal float[]? Kept { get; set; }

    public static string PathOf(string name) => $"audio/{name}.ogg";

    public static AudioClip Load(string name)
    {
        Assets.Need(PathOf(name));
        return new AudioClip(name);
    }

    public override string ToString() => Name;

    internal Stream Open() => Assets.Open(PathOf(Name));

    // The header of the last page says how many frames came before its end, so no decoder is needed.
    int CountFrames()
    {
        try
        {
            using var file = Open();
            Span<byte> tail = stackalloc byte[(int)Math.Min(file.Length, LongestPage)];
            file.Seek(-tail.Length, SeekOrigin.End);
            file.ReadExactly(tail);
            int page = tail.LastIndexOf("OggS\0"u8);
            return page >= 0 && page + 10 <= tail.Length
                ? Math.Max(0, BinaryPrimitives.ReadInt32LittleEndian(tail[(page + 6)..]))
                : 0;
        }
        catch (Exception error) when (error is ContentException or IOException)
        {
            return 0;
        }
    }
}
