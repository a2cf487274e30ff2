using System.Text.RegularExpressions;

namespace Linchpin.Workshop.Sounds;

/// <summary>A key held from one time to another, with a force from 0 to 127.</summary>
public readonly record struct Note(double Start, double End, int Key, int Force);

/// <summary>
/// Written notes, one word a step: "c#5" a note, "-" holds it, "." rests, "c4&amp;e4" sound together, "c5/d5" share
/// a step, "!" and "?" play harder and softer, "x" is the chord of the moment and a number is one of its tones.
/// </summary>
public sealed class Phrase
{
    readonly List<(string Word, ScoreLine Line)> steps = [];

    public Phrase(ScoreLine line, int skip) => Append(line, skip);

    public int Steps => steps.Count;

    public void Append(ScoreLine line, int skip) =>
        steps.AddRange(line.Plain.Skip(skip).Where(word => word != "|").Select(word => (word, line)));

    /// <summary>The key of a note name such as "c4", which is middle C.</summary>
    public static int? Key(string name) => Regex.IsMatch(name, "^[a-g][#b]?[0-8]$")
        ? Chord.Semitone(name[..^1]) + 12 * (name[^1] - '0' + 1)
        : null;

    /// <summary>The notes, timed in steps, repeated until they fill a length.</summary>
    public List<Note> Notes(Instrument instrument, int length, int lowest, Func<double, Chord?> chordAt)
    {
        var notes = new List<Note>();
        var sounding = 0;
        for (var step = 0; step < length; step++)
        {
            var (word, line) = steps[step % Steps];
            var shares = word.Split('/');
            for (var n = 0; n < shares.Length; n++)
            {
                double start = step + (double)n / shares.Length, end = start + 1.0 / shares.Length;
                if (shares[n] == "-")
                {
                    for (var i = sounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { End = end };
                    continue;
                }
                sounding = notes.Count;
                foreach (var name in shares[n].Split('&').Where(name => name != "."))
                {
                    var keys = Keys(name.TrimEnd('!', '?'), instrument, lowest, chordAt(start))
                        ?? throw line.Error($"'{name}' is nothing that this instrument can play here");
                    var force = name.EndsWith('!') ? 116 : name.EndsWith('?') ? 68 : 96;
                    notes.AddRange(keys.Select(key => new Note(start, end, key, force)));
                }
            }
        }
        return notes;
    }

    static int[]? Keys(string name, Instrument instrument, int lowest, Chord? chord)
    {
        if (name == "x")
            return chord?.Voicing(lowest);
        var key = instrument.IsDrums ? Instrument.Drum(name)
            : int.TryParse(name, out var degree) ? chord?.Degree(degree, lowest)
            : Key(name);
        return key is { } found ? [found] : null;
    }
}
