/*
 * Finds instruments and drums by name and plays notes on them through a software synthesizer. Find
 * picks the program, or the drum kit, and Drum gives the key of a single drum. Play sets up a
 * fresh synthesizer, so nothing rings over from an earlier call, then feeds it events and renders
 * block by block. The soundfont is shared and loaded when first played, so looking up names does
 * not need it.
 */
using MeltySynth;
using Linchpin.Engine.Audio;

namespace Linchpin.Workshop.Sounds;

/// <summary>An instrument of the General MIDI soundfont.</summary>
public sealed record Instrument(int Program, bool IsDrums = false)
{
    const float RingSeconds = 3;
    const int BendRange = 24;

    public static readonly string SoundFontPath =
        Environment.GetEnvironmentVariable("LINCHPIN_SOUNDFONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    static readonly Lazy<SoundFont> Font = new(() => new SoundFont(SoundFontPath));

    static readonly Dictionary<string, int> Programs = Table("""
        piano 0  honky-tonk 3  harpsichord 6  celesta 8  glockenspiel 9  music-box 10  vibraphone 11  marimba 12
        xylophone 13  bells 14  dulcimer 15  organ 19  accordion 21  harmonica 22  guitar 24  steel-guitar 25
        jazz-guitar 26  bass 32  electric-bass 33  violin 40  cello 42  tremolo 44  pizzicato 45  harp 46  timpani 47
        strings 48  slow-strings 49  choir 52  oohs 53  stab 55  trumpet 56  trombone 57  tuba 58  muted-trumpet 59
        horns 60  brass 61  sax 65  oboe 68  bassoon 70  clarinet 71  piccolo 72  flute 73  recorder 74  pan-flute 75
        whistle 78  ocarina 79  pad 89  crystal 98  sitar 104  banjo 105  koto 107  kalimba 108  fiddle 110
        steel-drums 114  woodblock 115  taiko 116  reverse-cymbal 119  surf 122  birds 123  applause 126  gunshot 127
        """);

    static readonly Dictionary<string, int> Drums = Table("""
        kick 36  rim 37  snare 38  clap 39  floor 41  hat 42  pedal 44  tom 45  open 46  hitom 48  crash 49  ride 51
        gong 52  tamb 54  splash 55  cowbell 56  rattle 58  bongo 60  lobongo 61  slap 62  conga 63  loconga 64
        shake 70  guiro 73  clave 75  block 76  loblock 77  tri 81  sleigh 83  chimes 84  castanet 85
        """);

    /// <summary>
    /// Null tells the caller that the name is no instrument; Layer then tries its own kinds of
    /// source.
    /// </summary>
    public static Instrument? Find(string name) =>
        name == "drums" ? new(0, true) : Programs.TryGetValue(name, out var program) ? new(program) : null;

    public static int? Drum(string name) => Drums.TryGetValue(name, out var key) ? key : null;

    /// <summary>Plays notes timed in seconds and lets them ring out. The bend is in semitones.</summary>
    public float[][] Play(IEnumerable<Note> notes, double seconds, Curve? bend = null, float pan = 0, float room = 0)
    {
        var synthesizer = new Synthesizer(Font.Value, Mixer.SampleRate);
        // Channels count from 0 here, and General MIDI keeps the tenth for percussion.
        var channel = IsDrums ? 9 : 0;
        void Control(int number, float value) => synthesizer.ProcessMidiMessage(channel, 0xB0, number, (int)value);
        synthesizer.ProcessMidiMessage(channel, 0xC0, Program, 0);
        // Pan runs from -1 to 1, which gives 1 to 127 with the centre at 64.
        Control(10, 64 + pan * 63);
        Control(91, room * 127);
        // Controllers 101 and 100 select the bend range as the parameter that controller 6 then
        // sets, so these three must stay in this order.
        Control(101, 0);
        Control(100, 0);
        Control(6, BendRange);

        // A key is let go before it is struck again at the same moment; a force of zero lets go.
        var events = new Queue<(double Time, int Key, int Force)>(notes
            .SelectMany(note => new[] { (note.Start, note.Key, note.Force), (note.End - 0.002, note.Key, 0) })
            .Where(e => !IsDrums || e.Item3 > 0)
            .Order());
        // The synthesizer works in blocks, so the length is rounded down to whole ones. Events and
        // bend take effect only where a block begins, which can be slightly after their time.
        var block = synthesizer.BlockSize;
        var length = Samples.Count(seconds + RingSeconds) / block * block;
        float[] left = new float[length], right = new float[length];
        for (var at = 0; at < length; at += block)
        {
            // Past the last step the progress exceeds 1, where the curve stays at its end, so the
            // notes ring out at the final bend.
            var semitones = bend?.At((float)at / Samples.Count(seconds)) ?? 0;
            // The wheel has 14 bits and rests at 8192. A bend of 12 semitones is half the range
            // and gives 8192 + 4095 = 12287, sent as 127 (low seven bits) and 95 (high seven).
            var wheel = 8192 + (int)(Math.Clamp(semitones / BendRange, -1, 1) * 8191);
            synthesizer.ProcessMidiMessage(channel, 0xE0, wheel & 127, wheel >> 7);
            // Events that are due must go in before the block is rendered, or they would sound a
            // block later.
            while (events.TryPeek(out var next) && Samples.Count(next.Time) <= at)
                synthesizer.NoteOn(channel, next.Key, events.Dequeue().Force);
            synthesizer.Render(left.AsSpan(at, block), right.AsSpan(at, block));
        }
        return [left, right];
    }

    /// <summary>
    /// Splits at any white space, line breaks included, and reads names and numbers in pairs. A
    /// name listed twice throws.
    /// </summary>
    static Dictionary<string, int> Table(string text) =>
        text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Chunk(2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
}
