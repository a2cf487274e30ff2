using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Stories.Staging;

/// <summary>Turns a timeline's <c>1.5: baron run 3,0 1; sound hero/oh</c> into the calls of an event list.</summary>
static class CueLines
{
    static readonly HashSet<string> VerbsWithoutActor =
    [
        .. typeof(Timeline).GetMethods()
            .Where(verb => verb.GetParameters() is [var first, ..] && first.ParameterType != typeof(SceneObject))
            .Select(verb => verb.Name),
    ];

    public static IEnumerable<Node> Calls(Node timeline) =>
        from moment in timeline.Entries
        from cue in moment.Value.Text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        select moment.Value.With((moment.Key.Number > 0 ? $"after {moment.Key.Text} " : "") + Call(cue));

    static string Call(string cue) => cue.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var call, ..] when call.Contains('.') => cue,
        [var verb, .. var rest] when VerbsWithoutActor.Contains(Capital(verb)) => Direction(verb, rest),
        [var actor, var verb, .. var rest] => Direction(verb, [actor, .. rest]),
        _ => cue,
    };

    static string Direction(string verb, string[] words) =>
        $"root:{nameof(Timeline)}.{Capital(verb)}({string.Join(' ', words)})";

    static string Capital(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
