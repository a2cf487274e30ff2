/*
 * Sorts a command line into plain words and options, with the verb's own usage text as the list of
 * what is allowed. The constructor does the parsing, and the other members look up or convert what
 * it stored; bad input ends in a UsageException at either stage.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Linchpin.Workshop;

/// <summary>What follows a verb: plain words, and the options that its usage line names.</summary>
public sealed class Arguments
{
    readonly Dictionary<string, string> options = [];

    public Arguments(string[] given, string usage)
    {
        for (int i = 0; i < given.Length; i++)
        {
            string word = given[i];
            if (!word.StartsWith("--", StringComparison.Ordinal))
            {
                Words.Add(word);
                continue;
            }
            // The lookahead keeps --at from matching inside --attempt. A space and then a
            // character other than a dash or bracket means that a value follows: [--game FILE]
            // takes one, [--fast] does not.
            var declared = Regex.Match(usage, Regex.Escape(word) + @"(?![\w-])( [^-\[\]])?");
            if (!declared.Success)
                throw new UsageException($"Unknown option {word}.");
            bool takesValue = declared.Groups[1].Success;
            if (takesValue && i + 1 == given.Length)
                throw new UsageException($"{word} needs a value.");
            options[word[2..]] = takesValue ? given[++i] : "";
        }
    }

    public List<string> Words { get; } = [];

    public static float ToNumber(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float value)
        ? value
        : throw new UsageException($"\"{text}\" is not a number.");

    public string Word(int index) =>
        Words.ElementAtOrDefault(index) ?? throw new UsageException("An argument is missing.");

    public bool Has(string option) => options.ContainsKey(option);

    /// <summary>
    /// Null means that the option was not given; one that takes no value gives an empty string.
    /// </summary>
    public string? Find(string option) => options.GetValueOrDefault(option);

    public string Need(string option) => Find(option) ?? throw new UsageException($"--{option} is missing.");

    public float Number(string option, float usual) => Find(option) is { } text ? ToNumber(text) : usual;
}
