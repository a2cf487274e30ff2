using Linchpin.Engine.Audio;

namespace Linchpin.Workshop.Sounds;

/// <summary>A wordless voice: pulses of the vocal folds through the resonances of a mouth that changes shape.</summary>
public sealed class Throat(ScoreLine line, Random random)
{
    /// <summary>The three lowest resonances of a man's mouth, and the tone and breath that pass through.</summary>
    readonly record struct Mouth(Vector3 Formants, float Tone = 1, float Breath = 0);

    static readonly Dictionary<char, Mouth> Mouths = new()
    {
        ['a'] = new(new(760, 1220, 2550)),
        ['e'] = new(new(540, 1820, 2500)),
        ['i'] = new(new(310, 2200, 2950), 0.8f),
        ['o'] = new(new(500, 850, 2450)),
        ['u'] = new(new(330, 780, 2300), 0.8f),
        ['r'] = new(new(470, 1250, 1700), 0.9f),
        ['m'] = new(new(250, 1000, 2200), 0.45f),
        ['b'] = new(new(200, 800, 2200), 0.08f),
        ['d'] = new(new(220, 1700, 2650), 0.08f),
    };

    static readonly float[] Bandwidths = [80, 100, 150, 220, 280];

    public void Speak(float[] sound, Func<int, float> pitch)
    {
        var mouths = Spell(line.Text("say") ?? "a");
        float size = line.Setting("size", 1), rough = line.Setting("rough", 0), breath = line.Setting("breath", 0.1f);
        var memory = new (float Last, float BeforeLast)[Bandwidths.Length];
        float phase = 0, jitter = 1, shimmer = 1, lastFlow = 0, drift = 0;
        var isWeakPulse = false;
        var softness = new Filter();
        for (var i = 0; i < sound.Length; i++)
        {
            var hertz = pitch(i) * jitter;
            phase += hertz / Mixer.SampleRate;
            if (phase >= 1)
            {
                // No two pulses are alike, and a growl weakens every other one.
                phase--;
                isWeakPulse = !isWeakPulse;
                drift = 0.9f * drift + 0.005f * random.Signed();
                jitter = 1 + drift + 0.15f * rough * random.Signed();
                shimmer = (1 + (0.06f + 0.4f * rough) * random.Signed()) * (isWeakPulse ? 1 - 0.6f * rough : 1);
            }
            var mouth = At(mouths, (float)i / sound.Length);
            var flow = Flow(phase) * shimmer;
            var pulse = (flow - lastFlow) * Mixer.SampleRate / hertz / 8;
            var air = softness.Next(random.Signed(), 3500).Low;
            var sample = mouth.Tone * (pulse + air * breath * (0.4f + flow)) + mouth.Breath * air * 0.4f;
            lastFlow = flow;

            for (var n = 0; n < Bandwidths.Length; n++)
            {
                var formant = (n < 3 ? mouth.Formants[n] : 500 + 1000 * n) / size;
                // Singers open the jaw to keep the lowest resonance above a high note.
                formant = Math.Clamp(formant, hertz * (n + 1), 12000 + hertz * (n + 1));
                sample = Resonate(sample, formant, Bandwidths[n] + hertz * 0.2f, ref memory[n]);
            }
            sound[i] = sample;
        }
    }

    /// <summary>An h breathes, and a dot rests, through the shape of the nearest letter to come.</summary>
    Mouth[] Spell(string letters)
    {
        if (letters.Length == 0 || letters.Any(letter => letter is not ('h' or '.') && !Mouths.ContainsKey(letter)))
            throw line.Error($"a voice can say only {string.Concat(Mouths.Keys)}, h and a dot");
        return [.. letters.Select((letter, index) =>
        {
            var near = Mouths[letters[index..].Concat(letters.Reverse()).FirstOrDefault(Mouths.ContainsKey, 'a')];
            return letter switch { 'h' => new(near.Formants, 0, 1), '.' => new(near.Formants, 0), _ => near };
        })];
    }

    static Mouth At(Mouth[] mouths, float progress)
    {
        var place = Math.Clamp(progress * mouths.Length - 0.5f, 0, mouths.Length - 1);
        Mouth from = mouths[(int)place], to = mouths[(int)MathF.Ceiling(place)];
        var share = (1 - MathF.Cos(MathF.PI * (place % 1))) / 2;
        return new(Vector3.Lerp(from.Formants, to.Formants, share),
            float.Lerp(from.Tone, to.Tone, share), float.Lerp(from.Breath, to.Breath, share));
    }

    // The folds open slowly, snap shut, and stay shut for the rest of the period.
    static float Flow(float phase) => phase switch
    {
        < 0.45f => (1 - MathF.Cos(MathF.PI * phase / 0.45f)) / 2,
        < 0.6f => MathF.Cos(MathF.PI / 2 * (phase - 0.45f) / 0.15f),
        _ => 0,
    };

    static float Resonate(float input, float hertz, float bandwidth, ref (float Last, float BeforeLast) memory)
    {
        var radius = MathF.Exp(-MathF.PI * bandwidth / Mixer.SampleRate);
        float b = 2 * radius * MathF.Cos(MathF.Tau * hertz / Mixer.SampleRate), c = -radius * radius;
        memory = ((1 - b - c) * input + b * memory.Last + c * memory.BeforeLast, memory.Last);
        return memory.Last;
    }
}
