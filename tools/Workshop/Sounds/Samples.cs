using Linchpin.Engine.Audio;

namespace Linchpin.Workshop.Sounds;

/// <summary>Measuring, mixing and finishing of sounds, each held as one array a channel.</summary>
public static class Samples
{
    // Low enough that the overshoot of lossy coding stays under full scale.
    const float Ceiling = 0.8f;

    public static int Count(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(params float[][] sound) => sound.Max(channel => channel.Max(MathF.Abs));

    /// <summary>
    /// How loud the sound seems where it is strong, in decibels: the mean of its loudest quarter, heard in
    /// overlapping stretches of 0.15 s with the bass turned down and the treble up, as the ear does.
    /// </summary>
    public static float Loudness(params float[][] sound)
    {
        const int Span = 3;
        var block = Count(0.05);
        var energy = new double[sound[0].Length / block + Span];
        foreach (var channel in sound)
        {
            Filter bass = new(), treble = new();
            for (var i = 0; i < channel.Length; i++)
            {
                var heard = bass.Next(channel[i], 80, 0.5f).High;
                heard += 0.7f * treble.Next(heard, 1500, 0.5f).High;
                energy[i / block] += heard * heard / (block * Span * sound.Length);
            }
        }
        var stretches = Enumerable.Range(0, energy.Length - Span + 1).Select(i => energy[i..(i + Span)].Sum()).ToList();
        var gate = stretches.Max() / 100;
        var audible = stretches.Where(stretch => stretch >= gate).OrderDescending().ToList();
        return (float)(10 * Math.Log10(audible.Take((audible.Count + 3) / 4).Average() + 1e-12));
    }

    /// <summary>Brings the sound to a loudness.</summary>
    public static void Level(float decibels, params float[][] sound)
    {
        var gain = Gain(decibels - Loudness(sound));
        foreach (var channel in sound)
            for (var i = 0; i < channel.Length; i++)
                channel[i] *= gain;
    }

    /// <summary>Adds a sound into another. What runs over the end comes round to the start, as in a loop.</summary>
    public static void Add(float[] into, float[] sound, int start = 0)
    {
        for (var i = 0; i < sound.Length; i++)
            into[(start + i) % into.Length] += sound[i];
    }

    /// <summary>Makes a seamless loop by laying the tail over the beginning.</summary>
    public static float[] Wrap(float[] sound, int length)
    {
        var loop = new float[length];
        Add(loop, sound);
        return loop;
    }

    /// <summary>Cuts off the inaudible tail and fades what is left of it to nothing.</summary>
    public static float[] Trim(float[] sound)
    {
        var floor = Peak(sound) * Gain(-46);
        var kept = sound[..(Array.FindLastIndex(sound, sample => MathF.Abs(sample) >= floor) + 1)];
        var fade = kept.Length / 12;
        for (var i = 0; i < fade; i++)
            kept[^(i + 1)] *= (float)i / fade;
        return kept;
    }

    /// <summary>Brings the sound to a loudness and rounds off the peaks that would then clip.</summary>
    public static float[][] Master(float decibels, params float[][] sound)
    {
        // Rounding takes a little loudness away, which the second pass gives back.
        for (var pass = 0; pass < 2; pass++)
        {
            Level(decibels, sound);
            foreach (var channel in sound)
                for (var i = 0; i < channel.Length; i++)
                    channel[i] = Mixer.Limit(channel[i] / Ceiling) * Ceiling;
        }
        return sound;
    }
}
