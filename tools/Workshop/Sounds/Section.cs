namespace Linchpin.Workshop.Sounds;

/// <summary>A stretch of a tune: its chords, one word a bar, and what each part plays over them.</summary>
public sealed class Section(int barSteps, Section? model)
{
    readonly List<Chord[]> bars = [];
    readonly Dictionary<string, Phrase> phrases = [];

    List<Chord[]> Bars => bars.Count > 0 || model == null ? bars : model.Bars;

    public int Steps => Bars.Count * barSteps;

    /// <summary>The part's own phrase, or else the one in the section that this is modelled on.</summary>
    public Phrase? PhraseOf(string part) => phrases.GetValueOrDefault(part) ?? model?.PhraseOf(part);

    public Chord ChordAt(double step)
    {
        var bar = Bars[(int)step / barSteps];
        return bar[(int)(step % barSteps * bar.Length / barSteps)];
    }

    public void AddChords(ScoreLine line) => bars.AddRange(line.Plain.Skip(1).Select(bar => bar.Split(',')
        .Select(symbol => Chord.Parse(symbol) ?? throw line.Error($"'{symbol}' is not a chord")).ToArray()));

    public void AddNotes(ScoreLine line)
    {
        var written = string.Join(' ', line.Plain.Skip(1)).Split('|', StringSplitOptions.TrimEntries);
        if (written.Length > 1 && written.FirstOrDefault(bar => bar.Split(' ').Length != barSteps) is { } wrong)
            throw line.Error($"the bar '{wrong}' does not have {barSteps} steps");
        if (written[0].Length == 0)
            throw line.Error("a part needs notes; write '.' to silence it");
        if (!phrases.TryAdd(line[0], new Phrase(line, 1)))
            phrases[line[0]].Append(line, 1);
    }
}
