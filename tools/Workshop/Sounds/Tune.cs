/*
 * Renders a score's text into two channels of samples. Render checks the head line, has Arrange
 * sort the remaining lines into parts and an order of sections, and then has each part's
 * instrument play the notes that Perform yields. Parts are levelled one by one, summed into the
 * mix and mastered together. Every time passes through Seconds, so tempo and swing shape the notes
 * and the total length alike.
 */
namespace Linchpin.Workshop.Sounds;

/// <summary>A piece of stereo music that loops: its parts, its sections and the order they are played in.</summary>
public sealed class Tune(string name, List<ScoreLine> lines) : Score(name, lines)
{
    const float UsualLoudness = -17;

    ScoreLine Head =>
        Lines[0][0] == "tune" ? Lines[0] : throw Lines[0].Error("a tune starts with a line such as 'tune tempo=120'");

    public override bool IsLoop => true;

    /// <summary>
    /// The head's level is added to the usual figure: level=-2 gives -19.
    /// </summary>
    public override float Loudness => UsualLoudness + Head.Setting("level", 0);

    int BarSteps => (int)Head.Setting("bar", 8);

    public override float[][] Render()
    {
        Head.Allow("tempo", "bar", "swing", "room", "level");
        var (parts, order) = Arrange();
        // The steps of all played sections are summed before conversion, so a section played twice
        // counts twice.
        var seconds = Seconds(order.Sum(section => section.Steps));
        float[][] mix = [new float[Samples.Count(seconds)], new float[Samples.Count(seconds)]];
        foreach (var part in parts)
        {
            var instrument = Instrument.Find(part[2]) ?? throw part.Error($"'{part[2]}' is not an instrument");
            // A part's own room wins, then the tune's, then 0.5.
            var room = part.Setting("room", Head.Setting("room", 0.5f));
            var sound = instrument.Play(Perform(part, instrument, order), seconds, null, part.Setting("pan", 0), room);
            // Every part starts out equally loud, so its gain alone says where it sits in the mix.
            Samples.Level(part.Setting("gain", 0), sound);
            Samples.Add(mix[0], sound[0]);
            Samples.Add(mix[1], sound[1]);
        }
        return Samples.Master(Loudness, mix);
    }

    (List<ScoreLine> Parts, List<Section> Order) Arrange()
    {
        List<ScoreLine> parts = [];
        List<Section> order = [];
        Dictionary<string, Section> sections = [];
        Section? current = null;
        foreach (var line in Lines.Skip(1))
        {
            // Only sections already read can be named, and one without chords, its own or its
            // model's, is refused because it would last no steps.
            Section Named(string section) => sections.GetValueOrDefault(section) is { Steps: > 0 } found
                ? found
                : throw line.Error($"there is no section '{section}' with chords above this line");

            if (line[0] == "part")
                parts.Add(line);
            else if (line[0] == "section")
                sections[line[1]] = current = new(BarSteps, line.Text("like") is { } model ? Named(model) : null);
            else if (line[0] == "play")
                order.AddRange(line.Plain.Skip(1).Select(Named));
            else if (current != null && line[0] == "chords")
                current.AddChords(line);
            else if (current != null && parts.Any(part => part[1] == line[0]))
                current.AddNotes(line);
            else
                throw line.Error($"'{line[0]}' is not a part, or stands outside a section");
        }
        return order.Count > 0 ? (parts, order) : throw Lines[^1].Error("a tune ends with a line such as 'play A B'");
    }

    /// <summary>A part's notes in seconds, leaning on the first beat of the bar and never quite even.</summary>
    IEnumerable<Note> Perform(ScoreLine part, Instrument instrument, List<Section> order)
    {
        part.Allow("gain", "pan", "room", "from", "shift", "length");
        var lowest = Phrase.Key(part.Text("from") ?? "g3") ?? throw part.Error("'from' takes a note such as g3");
        var (shift, length) = ((int)part.Setting("shift", 0), part.Setting("length", 0.95f));
        // The seed comes from the part's name, so each render draws the same variations.
        var random = new Random(part[1].Sum(letter => letter));
        var offset = 0;
        foreach (var section in order)
        {
            var notes = section.PhraseOf(part[1])?.Notes(instrument, section.Steps, lowest, section.ChordAt);
            foreach (var note in notes ?? [])
            {
                double start = Seconds(offset + note.Start), end = Seconds(offset + note.End);
                // Note starts count from the section's start; a bar's first step gains 5, then
                // chance adds -5 to 3.
                var force = note.Force + (note.Start % BarSteps == 0 ? 5 : 0) + random.Next(-5, 4);
                yield return new(start, start + (end - start) * length, note.Key + shift, force);
            }
            // This advances even when the part has no phrase here, keeping its later notes in time
            // with the others.
            offset += section.Steps;
        }
    }

    // A step is half a beat; swing is the share of the beat that its first step takes.
    double Seconds(double step)
    {
        // With swing=0.6, step 3 is 1 whole beat plus 0.6, so 1.6 beats, or 0.8 s at tempo 120.
        var (swing, within) = (Head.Setting("swing", 0.5f), step % 2);
        var beats = Math.Floor(step / 2) + (within < 1 ? within * swing : swing + (within - 1) * (1 - swing));
        return beats * 60 / Head.Setting("tempo", 120);
    }
}
