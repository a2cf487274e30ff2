/*
 * Adds reverberation by running the sound through six echo loops side by side, then through three
 * smearing stages in a row, and laying the dry sound on top.
 */
namespace Linchpin.Workshop.Sounds;

/// <summary>Reverberation for effects: damped echoes of unrelated lengths, smeared together.</summary>
public static class Room
{
    /// <summary>
    /// Delays in samples, without common factors, so that the echoes seldom coincide.
    /// </summary>
    static readonly int[] Echoes = [1117, 1277, 1423, 1559, 1693, 1871];
    static readonly int[] Smears = [557, 349, 223];

    /// <summary>The sound in a room that rings for so many seconds.</summary>
    public static float[] Around(float[] dry, float seconds)
    {
        var wet = new float[dry.Length + Samples.Count(seconds)];
        foreach (var delay in Echoes)
        {
            var line = new float[delay];
            // Loses 60 dB over the whole ring: a delay of a fortieth of it loses 1.5 dB a round, a
            // factor of 0.84.
            var feedback = Samples.Gain(-60f * delay / Samples.Count(seconds));
            var damped = 0f;
            for (var i = 0; i < wet.Length; i++)
            {
                damped = float.Lerp(damped, line[i % delay], 0.6f);
                wet[i] += damped * 0.09f;
                line[i % delay] = (i < dry.Length ? dry[i] : 0) + damped * feedback;
            }
        }
        foreach (var delay in Smears)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[i % delay];
                // The slot must be refilled first, since the output uses its new value together
                // with the delayed one.
                line[i % delay] = wet[i] + delayed * 0.5f;
                wet[i] = delayed - line[i % delay] * 0.5f;
            }
        }
        Samples.Add(wet, dry);
        return wet;
    }
}
