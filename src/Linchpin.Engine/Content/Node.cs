using System.Globalization;

namespace Linchpin.Engine.Content;

public enum NodeKind { Empty, Scalar, List, Map }

/// <summary>
/// A value of a YAML file that remembers where it was written. Reading it wrongly says where and why.
/// </summary>
public sealed class Node
{
    readonly string? text;
    readonly IReadOnlyList<Node>? items;
    readonly IReadOnlyList<(Node Key, Node Value)>? entries;

    internal Node(string file, int line, string? text = null, IReadOnlyList<Node>? items = null,
        IReadOnlyList<(Node, Node)>? entries = null) =>
        (File, Line, this.text, this.items, this.entries) = (file, line, text, items, entries);

    public string File { get; }
    public int Line { get; }

    public NodeKind Kind =>
        text != null ? NodeKind.Scalar
        : items != null ? NodeKind.List
        : entries != null ? NodeKind.Map
        : NodeKind.Empty;

    public bool IsEmpty => Kind == NodeKind.Empty;

    public string Text => text ?? throw Expected("a single value");

    public float Number => AsNumber ?? throw Expected("a number");

    public float? AsNumber =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : null;

    /// <summary>A list's items. A lone value counts as a list of one.</summary>
    public IReadOnlyList<Node> Items => items ?? (IsEmpty ? [] : [this]);

    public IReadOnlyList<(Node Key, Node Value)> Entries =>
        entries ?? (IsEmpty ? [] : throw Expected("name: value pairs"));

    public Node this[string key] => Find(key) ?? throw Error($"\"{key}\" is missing.");

    public static Node Parse(string yaml, string file) => YamlReader.Read(yaml, file);

    public Node? Find(string key)
    {
        foreach (var entry in Entries)
        {
            if (entry.Key.text == key)
                return entry.Value;
        }
        return null;
    }

    public bool Is(string word) => text == word;

    /// <summary>Reads this as a number, vector, colour, enumeration, asset, list, dictionary or plain class.</summary>
    public T As<T>() => (T)new Binder().Read(this, typeof(T))!;

    /// <summary>A new value that counts as written in this one's place.</summary>
    public Node With(string? value) => new(File, Line, value);

    public Node With(float value) => With(value.ToString(CultureInfo.InvariantCulture));

    public Node With(Vector2 value) => With([With(value.X), With(value.Y)]);

    public Node With(IEnumerable<Node> list) => new(File, Line, items: [.. list]);

    public Node With(IEnumerable<(Node Key, Node Value)> map) => new(File, Line, entries: [.. map]);

    /// <summary>This map laid over another: maps inside both are merged too, and anything else is replaced.</summary>
    public Node Over(Node under)
    {
        if (under.Kind != NodeKind.Map || Kind is NodeKind.Scalar or NodeKind.List)
            return this;
        var inherited = under.Entries.Select(entry => (entry.Key, Find(entry.Key.Text) switch
        {
            null => entry.Value,
            { IsEmpty: true } cleared => cleared,
            var own => own.Over(entry.Value),
        }));
        return With(inherited.Concat(Entries.Where(entry => under.Find(entry.Key.Text) == null)));
    }

    /// <summary>Fails on the first key that is not one of these.</summary>
    public void Allow(params string[] keys)
    {
        foreach (var (key, _) in Entries.Where(entry => !keys.Contains(entry.Key.Text)))
            throw key.Unknown("key", key.Text, keys);
    }

    public ContentException Error(string problem) => new(File, Line, problem);

    public ContentException Expected(string what) => Error($"Expected {what} but found {this}.");

    public ContentException Unknown(string kind, string name, IEnumerable<string> known) =>
        Error($"Unknown {kind} \"{name}\".{Spelling.Suggest(name, known)}");

    /// <summary>
    /// Runs something that knows no file, such as loading an asset, and blames its failure on this line.
    /// </summary>
    public T Blame<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (ContentException error) when (!error.HasPlace)
        {
            throw Error(error.Message);
        }
    }

    public override string ToString() => Kind switch
    {
        NodeKind.Scalar => $"\"{text}\"",
        NodeKind.List => $"a list of {Items.Count}",
        NodeKind.Map => "name: value pairs",
        _ => "nothing",
    };
}
