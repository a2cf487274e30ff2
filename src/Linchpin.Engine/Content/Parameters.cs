using System.Text.RegularExpressions;

namespace Linchpin.Engine.Content;

/// <summary>
/// Fills in a prefab's <c>params</c>: <c>$name</c> stands for a value or for a part of a text, and a text that starts
/// with <c>=</c> is arithmetic. A field whose parameter is empty keeps its default.
/// </summary>
sealed partial class Parameters(Node values)
{
    /// <summary>Arguments that the file does not declare are handed on to the prefab that it builds on.</summary>
    public static Node Apply(Node file, Node arguments)
    {
        var declared = file.Find("params") ?? file.With((string?)null);
        var body = file.With(file.Entries.Where(entry => !entry.Key.Is("params")));
        var handedOn = arguments.Entries.Where(entry => declared.Find(entry.Key.Text) == null).ToList();
        if (handedOn.Count > 0 && file.Find("prefab") == null)
        {
            var key = handedOn[0].Key;
            throw key.Unknown($"parameter of {file.File}", key.Text, declared.Entries.Select(entry => entry.Key.Text));
        }
        var given = declared.Entries.Select(entry => (entry.Key, arguments.Find(entry.Key.Text) ?? entry.Value));
        var filled = new Parameters(declared.With(given)).Fill(body);
        var passed = arguments.With(handedOn);
        return file.With(filled.Entries.Where(entry => passed.Find(entry.Key.Text) == null).Concat(handedOn));
    }

    Node Fill(Node node) => node.Kind switch
    {
        NodeKind.Map => node.With(node.Entries
            .Select(entry => (Key: Fill(entry.Key), Value: Fill(entry.Value), WasEmpty: entry.Value.IsEmpty))
            .Where(entry => !entry.Key.IsEmpty && (entry.WasEmpty || !entry.Value.IsEmpty))
            .Select(entry => (entry.Key, entry.Value))),
        NodeKind.List => node.With(node.Items.Select(Fill).Where((item, i) => !item.IsEmpty || node.Items[i].IsEmpty)),
        NodeKind.Scalar when node.Text.Contains('$') => FillText(node),
        _ => node,
    };

    Node FillText(Node node)
    {
        var used = Name().Matches(node.Text);
        if (used is [var only] && only.Length == node.Text.Length)
            return Value(node, only);
        if (used.Any(match => Value(node, match).IsEmpty))
            return node.With((string?)null);
        string text = Name().Replace(node.Text, match => Value(node, match).Text);
        // A text that starts with a parameter, such as "$door.Open", refers to the objects of whoever gave it.
        var place = used is [{ Index: 0 } first, ..] ? Value(node, first) : node;
        return text.StartsWith('=') ? node.With(new Arithmetic(node, text[1..]).Evaluate()) : place.With(text);
    }

    Node Value(Node user, Match match) => values.Find(match.Groups[1].Value)
        ?? throw user.Unknown("parameter", match.Groups[1].Value, values.Entries.Select(entry => entry.Key.Text));

    [GeneratedRegex(@"\$([a-zA-Z]\w*)")]
    private static partial Regex Name();
}
