/*
 * Cuts rig text into lines of words and offers checked conversions of those words. Read yields
 * lines as they are asked for, leaving out the empty ones. The conversions return a usable value
 * or throw an error carrying the line's file and number, so readers can use results without checks
 * of their own.
 */
using System.Globalization;
using Linchpin.Engine.Content;

namespace Linchpin.Engine.Skeletons.Reading;

/// <summary>One line of a rig file, split into words, which knows where it stands.</summary>
sealed record Line(string File, int Number, bool IsIndented, string[] Words)
{
    /// <summary>
    /// A missing word thus becomes a content error at this line, not an index exception.
    /// </summary>
    public string this[int index] => index < Words.Length ? Words[index] : throw Error("The line ends too soon.");

    public static IEnumerable<Line> Read(string file)
    {
        int number = 0;
        foreach (string text in Assets.Text(file).Split('\n'))
        {
            // Counted before blank and comment lines drop out, so that errors give the number an
            // editor shows.
            number++;
            // A null separator splits at any white space, which also removes the \r of a Windows
            // line end.
            string[] words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // Only a # standing alone begins a comment, so a colour such as #ffd23f survives.
            words = [.. words.TakeWhile(word => word != "#")];
            if (words.Length > 0)
                yield return new Line(file, number, char.IsWhiteSpace(text[0]), words);
        }
    }

    public ContentException Error(string problem) => new(File, Number, problem);

    public ContentException Unknown(string kind, string name, IEnumerable<string> known) =>
        Error($"Unknown {kind} \"{name}\".{Spelling.Suggest(name, known)}.");

    /// <summary>The path of a file that this line names relative to its own.</summary>
    public string Beside(string name)
    {
        // With no slash, LastIndexOf gives -1 and the folder part is empty.
        string path = File[..(File.LastIndexOf('/') + 1)] + name;
        return Assets.Exists(path) ? path : throw Error($"There is no file {path}.");
    }

    /// <summary>
    /// Refusing a written NaN matters to Keys, which uses NaN for a key without a time.
    /// </summary>
    public float ToNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"\"{word}\" is not a number.");

    public float ToPositive(string word) =>
        ToNumber(word) is > 0 and var value ? value : throw Error($"\"{word}\" must be above 0.");

    public Vector2 ToPoint(string word) =>
        word.Split(',') is [var x, var y]
            ? new Vector2(ToNumber(x), ToNumber(y))
            : throw Error($"\"{word}\" is not a point x,y.");

    public Vector3 ToColor(string word) =>
        Palette.TryParse(word, out var color) ? color : throw Error($"\"{word}\" is not a colour such as #ffd23f.");
}
