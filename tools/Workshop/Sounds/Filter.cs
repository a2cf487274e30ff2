/*
 * Splits a signal into low, band and high parts that add up to the input. The state carries over
 * from sample to sample, so each channel needs a Filter variable of its own.
 */
using Linchpin.Engine.Audio;

namespace Linchpin.Workshop.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
public struct Filter
{
    float first, second;

    public (float Low, float Band, float High) Next(float input, float hertz, float q = 0.707f)
    {
        // The tangent grows without bound towards half the sample rate, hence the cap.
        var g = MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.SampleRate, 0.45f));
        var high = (input - (1 / q + g) * first - second) / (1 + g * (g + 1 / q));
        var band = g * high + first;
        var low = g * band + second;
        first = g * high + band;
        second = g * band + low;
        return (low, band / q, high);
    }
}
