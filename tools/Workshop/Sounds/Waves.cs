using Linchpin.Engine.Audio;

namespace Linchpin.Workshop.Sounds;

/// <summary>The raw sources of effects. Each fills an array; a pitch gives the frequency at each sample.</summary>
public static class Waves
{
    // A struck bar's overtones, with a near twin of the lowest that makes it shimmer.
    static readonly float[] Partials = [1, 1.013f, 1.59f, 2.76f, 4.07f, 5.4f];

    public static float Sine(float hertz, int sample) => (float)Math.Sin(Math.Tau * hertz * sample / Mixer.SampleRate);

    public static float Signed(this Random random) => random.NextSingle() * 2 - 1;

    public static void Noise(float[] sound, Random random)
    {
        for (var i = 0; i < sound.Length; i++)
            sound[i] = random.Signed();
    }

    public static void Tone(float[] sound, string wave, Func<int, float> pitch)
    {
        var phase = 0f;
        for (var i = 0; i < sound.Length; i++)
        {
            var step = pitch(i) / Mixer.SampleRate;
            sound[i] = wave switch
            {
                "saw" => Saw(phase, step),
                "square" => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
                "triangle" => 1 - 4 * MathF.Abs(phase - 0.5f),
                _ => MathF.Sin(MathF.Tau * phase),
            };
            phase = (phase + step) % 1;
        }
    }

    public static void Metal(float[] sound, Func<int, float> pitch)
    {
        foreach (var ratio in Partials.Where(ratio => ratio * pitch(0) < 16000))
        {
            var phase = 0f;
            for (var i = 0; i < sound.Length; i++)
            {
                sound[i] += MathF.Sin(MathF.Tau * phase) * MathF.Exp(-ratio * i / sound.Length) / MathF.Sqrt(ratio);
                phase = (phase + pitch(i) * ratio / Mixer.SampleRate) % 1;
            }
        }
    }

    /// <summary>A scatter of tiny sounds round the pitch: rising chirps for bubbles, dry snaps otherwise.</summary>
    public static void Grains(float[] sound, Func<int, float> pitch, float rate, bool areBubbles, Random random)
    {
        var gap = Mixer.SampleRate / MathF.Max(rate, 1);
        for (var start = 0; start < sound.Length; start += 1 + (int)(gap * (1 + 0.9f * random.Signed())))
        {
            var hertz = pitch(start) * MathF.Pow(2, 0.7f * random.Signed());
            var strength = 0.6f + 0.4f * random.Signed();
            var length = Samples.Count(areBubbles ? 0.02 + 25 / hertz : 0.004 + 14 / hertz);
            var ring = new Filter();
            for (var i = 0; i < length && start + i < sound.Length; i++)
            {
                var age = (float)i / length;
                var sample = areBubbles
                    ? Sine(hertz * (1 + 0.4f * age), i) * MathF.Min(1, age * 20)
                    : ring.Next(random.Signed(), hertz, 3).Band;
                sound[start + i] += sample * strength * MathF.Exp(-3 * age) * (1 - age);
            }
        }
    }

    // The jump is rounded over two samples, which keeps high notes from aliasing.
    static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
