using System.Collections.Concurrent;

namespace Linchpin.Engine.Audio;

/// <summary>
/// Sums whatever is playing for the sound device. The game only hands voices over and sets their volumes; decoding
/// and mixing happen in <see cref="Read"/>, on the device's thread, so sound never holds up a tick.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const int MostRemembered = 256;
    const float Knee = 0.7f;

    static readonly ConcurrentQueue<Voice> Arrivals = new();
    static readonly List<Voice> Voices = [];
    static readonly Dictionary<string, AudioGroup> Groups = [];
    static readonly List<string> Started = [];

    static Mixer() => App.Resetting += Reset;

    /// <summary>Whether a device is reading. Until one is, no file is decoded.</summary>
    public static bool IsConnected { get; set; }

    /// <summary>The names of the clips last started in this launch, oldest first, heard or not.</summary>
    public static IReadOnlyList<string> Played => Started;

    /// <summary>Sets the volume, from 0 to 1, of every source in a group.</summary>
    public static void SetGroupVolume(string group, float volume) => Group(group).Volume = volume;

    public static float GetGroupVolume(string group) => Group(group).Volume;

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public static void Read(Span<float> stereo)
    {
        while (Arrivals.TryDequeue(out var voice))
            Voices.Add(voice);
        stereo.Clear();
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].AddTo(stereo))
                continue;
            Voices[i].Dispose();
            Voices.RemoveAt(i);
        }
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    /// <summary>Leaves ordinary samples alone and bends loud ones so that they never pass full scale.</summary>
    public static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    internal static AudioGroup Group(string name) =>
        Groups.TryGetValue(name, out var group) ? group : Groups[name] = new();

    internal static Voice Start(Voice voice)
    {
        if (Started.Count == MostRemembered)
            Started.RemoveAt(0);
        Started.Add(voice.Clip.Name);
        if (IsConnected)
            Arrivals.Enqueue(voice);
        return voice;
    }

    static void Reset()
    {
        foreach (var group in Groups.Values)
            group.IsAbandoned = true;
        Groups.Clear();
        Started.Clear();
    }
}

/// <summary>A volume that several sources share.</summary>
sealed class AudioGroup
{
    public volatile float Volume = 1;

    /// <summary>Its launch is over, and its voices end with it.</summary>
    public volatile bool IsAbandoned;
}
