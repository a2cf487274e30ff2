using System.Text.RegularExpressions;

namespace Linchpin.Workshop.Sounds;

/// <summary>A chord symbol such as C, F#m, Bb7 or Gsus: its root, and its tones in semitones above that.</summary>
public sealed record Chord(int Root, int[] Tones)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6],
        ["sus"] = [0, 5, 7],
    };

    public static Chord? Parse(string symbol) =>
        Regex.Match(symbol, "^([A-G][#b]?)(.*)$") is { Success: true } match
        && Kinds.TryGetValue(match.Groups[2].Value, out var tones)
            ? new(Semitone(match.Groups[1].Value), tones)
            : null;

    /// <summary>How far above C a note name such as "f#" or "Bb" lies.</summary>
    public static int Semitone(string name) =>
        "c.d.ef.g.a.b".IndexOf(char.ToLowerInvariant(name[0])) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>Every tone, folded into the octave above a key so that one chord moves smoothly to the next.</summary>
    public int[] Voicing(int lowest) => [.. Tones.Select(tone => Fold(Root + tone, lowest))];

    /// <summary>The root (1), third (3), fifth (5), seventh (7), octave (8), tenth (10) or twelfth (12).</summary>
    public int? Degree(int degree, int lowest) => Fold(Root, lowest) + degree switch
    {
        1 or 3 or 5 => Tones[degree / 2],
        7 => Tones.Length > 3 ? Tones[3] : 12,
        8 or 10 or 12 => 12 + Tones[(degree - 8) / 2],
        _ => (int?)null,
    };

    static int Fold(int semitone, int lowest) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
