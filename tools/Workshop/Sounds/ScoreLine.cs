using System.Globalization;
using System.Text.RegularExpressions;
using Linchpin.Engine.Content;

namespace Linchpin.Workshop.Sounds;

/// <summary>Words from one line of a score: plain ones in order, and settings written as key=value.</summary>
public sealed partial record ScoreLine(string File, int Number, string[] Words)
{
    public string[] Plain => [.. Words.Where(word => !word.Contains('='))];

    public string this[int index] =>
        Plain.ElementAtOrDefault(index) ?? throw Error($"something is missing after '{string.Join(' ', Words)}'");

    /// <summary>The lines of a text that hold more than a comment.</summary>
    public static List<ScoreLine> Split(string file, string text) =>
    [
        .. text.Split('\n')
            .Select((line, index) => new ScoreLine(file, index + 1,
                Comment().Replace(line, "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)))
            .Where(line => line.Words.Length > 0),
    ];

    public string? Text(string key) => Words.LastOrDefault(word => word.StartsWith(key + '='))?[(key.Length + 1)..];

    public float Setting(string key, float otherwise) => Text(key) is { } text ? ToNumber(text) : otherwise;

    public float[]? List(string key) => Text(key)?.Split(',').Select(ToNumber).ToArray();

    public Curve? Curve(string key) => Text(key) is { } text ? ToCurve(text) : null;

    public float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw Error($"'{text}' is not a number");

    public float Positive(int index) =>
        ToNumber(this[index]) is > 0 and var number ? number : throw Error($"'{this[index]}' must be above zero");

    public Curve ToCurve(string text) => new([.. text.Split('>').Select(ToNumber)]);

    /// <summary>Refuses any other setting, so that a slip of the pen is not silently ignored.</summary>
    public void Allow(params string[] keys)
    {
        if (Words.FirstOrDefault(word => word.Contains('=') && !keys.Contains(word.Split('=')[0])) is { } unknown)
            throw Error($"unknown setting '{unknown}'; known here: {string.Join(", ", keys)}");
    }

    public ContentException Error(string message) => new(File, Number, message);

    // A sharp sign follows its note, so only a # that starts a word opens a comment.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
