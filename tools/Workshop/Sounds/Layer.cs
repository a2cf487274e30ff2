/*
 * Renders one layer of an effect, once for each of its starting times. Takes runs every take
 * through Source, Colour, Shape and Samples.Level in that order, changing one array in place.
 * Levelling comes last, so the gain sets the loudness whatever the drive, filters and envelope
 * did. The random generator is shared with the other layers of the effect, so the order of
 * rendering affects the result.
 */
using Linchpin.Engine.Audio;

namespace Linchpin.Workshop.Sounds;

/// <summary>One strand of an effect: a source, then its distortion, filters and envelope.</summary>
public sealed class Layer(ScoreLine line, Random random)
{
    static readonly string[] Settings =
    [
        "at", "gain", "shape", "low", "high", "band", "q", "drive", "flutter", "vibrato", "rate", "bend",
        "say", "size", "rough", "breath",
    ];

    /// <summary>The layer at each of its starting times, made afresh so that no two footsteps are alike.</summary>
    public IEnumerable<(int Start, float[] Sound)> Takes()
    {
        line.Allow(Settings);
        foreach (var start in line.List("at") ?? [0])
        {
            var (sound, shape) = Source();
            Colour(sound);
            Shape(sound, line.Text("shape") ?? shape);
            Samples.Level(line.Setting("gain", 0), sound);
            yield return (Samples.Count(Math.Max(0, start)), sound);
        }
    }

    (float[] Sound, string UsualShape) Source()
    {
        // Instruments are looked up first. Their second word is the length of a step, while for
        // the other sources it is the length of the whole sound.
        if (Instrument.Find(line[0]) is { } instrument)
            return (Played(instrument), "1");
        var sound = new float[Samples.Count(line.Positive(1))];
        switch (line[0])
        {
            case "sine" or "triangle" or "square" or "saw":
                Waves.Tone(sound, line[0], Pitch(sound.Length));
                return (sound, "hit");
            case "metal":
                Waves.Metal(sound, Pitch(sound.Length));
                return (sound, "hit");
            case "noise":
                Waves.Noise(sound, random);
                return (sound, "hit");
            case "bubbles" or "crackle":
                Waves.Grains(sound, Pitch(sound.Length), line.Setting("rate", 30), line[0] == "bubbles", random);
                return (sound, "fade");
            case "voice":
                new Throat(line, random).Speak(sound, Pitch(sound.Length));
                return (sound, "hold");
            default:
                throw line.Error($"'{line[0]}' is neither a kind of layer nor an instrument");
        }
    }

    float[] Played(Instrument instrument)
    {
        // The first two words are the instrument and the step length; the notes follow.
        var phrase = new Phrase(line, 2);
        var step = line.Positive(1);
        // The phrase is played once and without chords, so "x" and numbered tones are errors here.
        // Times turn from steps into seconds: with a step of 0.25, a note from step 2 to 3 sounds
        // from 0.5 to 0.75.
        var notes = phrase.Notes(instrument, phrase.Steps, 0, _ => null)
            .Select(note => note with { Start = note.Start * step, End = note.End * step });
        var stereo = instrument.Play(notes, phrase.Steps * step, line.Curve("bend"));
        // The two channels of a sample may cancel each other out when summed, so the stronger stands for both.
        return Samples.Trim(stereo.MaxBy(channel => Samples.Peak(channel))!);
    }

    /// <summary>The frequency at each sample.</summary>
    Func<int, float> Pitch(int length)
    {
        // Vibrato multiplies the glide by a ratio, so it is equally wide at any pitch: 12
        // semitones at a sine of 1 double the frequency. Without the setting the ratio is 1.
        var curve = line.ToCurve(line[2]);
        var (rate, semitones) = Wobble("vibrato", 1);
        return i => curve.Hertz((float)i / length) * MathF.Pow(2, semitones / 12 * Waves.Sine(rate, i));
    }

    void Colour(float[] sound)
    {
        // Dividing by the peak makes the drive independent of the source's level: with a drive of
        // 3 the highest peak becomes tanh(3), about 0.995.
        var drive = line.Setting("drive", 0) / Samples.Peak(sound);
        var q = line.Setting("q", line.Text("band") == null ? 0.707f : 1.5f);
        Curve? low = line.Curve("low"), band = line.Curve("band"), high = line.Curve("high");
        // Each filter keeps its own state through the whole sound. They run after the distortion,
        // so they also tame the overtones it adds.
        Filter lowPass = new(), bandPass = new(), highPass = new();
        for (var i = 0; i < sound.Length; i++)
        {
            var progress = (float)i / sound.Length;
            var sample = drive > 0 ? MathF.Tanh(sound[i] * drive) : sound[i];
            if (low != null) sample = lowPass.Next(sample, low.Hertz(progress), q).Low;
            if (band != null) sample = bandPass.Next(sample, band.Hertz(progress), q).Band;
            if (high != null) sample = highPass.Next(sample, high.Hertz(progress), q).High;
            sound[i] = sample;
        }
    }

    void Shape(float[] sound, string shape)
    {
        var seconds = (float)sound.Length / Mixer.SampleRate;
        // Time runs from 0 to just under 1, whatever the length. "hold" rises within 15 ms and
        // falls over the last fifth. A shape without a name here is read as a curve, such as the
        // "1" of instruments.
        Func<float, float> envelope = shape switch
        {
            "hit" => t => MathF.Exp(-4 * t) * (1 - t),
            "fade" => t => 1 - t,
            "swell" => t => MathF.Sin(MathF.PI * t),
            "rise" => t => t * t,
            "hold" => t => Math.Clamp(MathF.Min(t * seconds / 0.015f, (1 - t) * 5), 0, 1),
            _ => line.ToCurve(shape).At,
        };
        var (rate, depth) = Wobble("flutter", 0.8f);
        float edge = Samples.Count(0.0015);
        for (var i = 0; i < sound.Length; i++)
        {
            // Fades in over 1.5 ms and out over 6 ms, because the end counts at a quarter of the
            // speed. The first and last samples become zero, so no envelope can click.
            var unclicked = MathF.Min(1, Math.Min(i, (sound.Length - 1 - i) / 4f) / edge);
            // Flutter only lowers the volume: with a depth of 0.8 the factor swings between 1 and
            // 0.2.
            sound[i] *= envelope((float)i / sound.Length) * unclicked * (1 - depth * (1 - Waves.Sine(rate, i)) / 2);
        }
    }

    (float Rate, float Depth) Wobble(string key, float usualDepth) =>
        line.List(key) is { } values ? (values[0], values.Length > 1 ? values[1] : usualDepth) : (0, 0);
}
