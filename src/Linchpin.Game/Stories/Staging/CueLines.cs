using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Stories.Staging;

/// <summary>Turns a timeline's <c>1.5: baron run 3,0 1; sound hero/oh</c> into the calls of an event list.</summary>
public static class CueLines
{
    static readonly HashSet<string> VerbsWithoutActor =
    [
        .. typeof(Timeline).GetMethods()
            .Where(verb => verb.GetParameters() is [var first, ..] && first.ParameterType != typeof(SceneObject))
            .Select(verb => verb.Name),
    ];

    public static IEnumerable<Node> Calls(Node timeline) =>
        from moment in timeline.Entries
        from cue in Split(moment.Value.Text)
        select moment.Value.With((moment.Key.Number > 0 ? $"after {moment.Key.Text} " : "") + Call(cue));

    /// <summary>The cues of one moment.</summary>
    public static string[] Split(string moment) =>
        moment.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Who a cue directs and how: <c>baron run 3 1</c> is (baron, run), <c>root._DoneStory</c> is (root, _DoneStory)
    /// and a verb of the whole picture, such as <c>sound</c>, has no actor.
    /// </summary>
    public static (string? Actor, string Verb) Read(string cue) => cue.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        switch
    {
        [var call, ..] when call.Contains('.') => Target(call.Split('(')[0]),
        [var verb, ..] when VerbsWithoutActor.Contains(Capital(verb)) => (null, verb),
        [var actor, var verb, ..] => (actor, verb),
        _ => (null, cue),
    };

    static (string, string) Target(string call) => (call[..call.LastIndexOf('.')], call[(call.LastIndexOf('.') + 1)..]);

    static string Call(string cue)
    {
        string[] words = cue.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return Read(cue) switch
        {
            _ when words[0].Contains('.') => cue,
            (null, var verb) when words.Length > 0 && words[0] == verb => Direction(verb, words[1..]),
            (string actor, var verb) => Direction(verb, [actor, .. words[2..]]),
            _ => cue,
        };
    }

    static string Direction(string verb, string[] words) =>
        $"root:{nameof(Timeline)}.{Capital(verb)}({string.Join(' ', words)})";

    static string Capital(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
