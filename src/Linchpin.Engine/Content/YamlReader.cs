/*
 * Reads the first document of a YAML text by recursive descent. ReadNode takes one event and, for
 * a list or map, calls ReadItems or ReadEntries, which call it again for each child. They share
 * the parser's position, so each has to consume its own closing event. Broken YAML comes out as a
 * ContentException with file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Linchpin.Engine.Content;

/// <summary>Turns the YAML library's events into nodes.</summary>
sealed class YamlReader(IParser parser, string file)
{
    readonly Dictionary<AnchorName, Node> anchors = [];

    public static Node Read(string yaml, string file)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            // A text with no document, such as one of comments only, gives an empty node and no
            // error.
            if (!parser.TryConsume<DocumentStart>(out _))
                return new Node(file, 1);
            var root = new YamlReader(parser, file).ReadNode();
            parser.Consume<DocumentEnd>();
            return root;
        }
        catch (YamlException error)
        {
            throw new ContentException(file, (int)error.Start.Line, $"This is not valid YAML: {error.Message}");
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(file, (int)(parser.Current?.End.Line ?? 1), "A bracket or brace is left open.");
        }
    }

    Node ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(file, (int)alias.Start.Line, $"Unknown anchor \"{alias.Value}\".");
        }
        var start = parser.Consume<NodeEvent>();
        int line = (int)start.Start.Line;
        // Only an unquoted blank or ~ is empty: a quoted ~ stays a text, and so does a plain null.
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" } => new Node(file, line),
            Scalar scalar => new Node(file, line, scalar.Value),
            SequenceStart => new Node(file, line, items: ReadItems()),
            _ => new Node(file, line, entries: ReadEntries()),
        };
        // Stored once the node is complete, so an alias cannot refer to the node it is inside. A
        // reused anchor name replaces the earlier node for later aliases.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    List<Node> ReadItems()
    {
        List<Node> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return items;
    }

    List<(Node, Node)> ReadEntries()
    {
        List<(Node, Node)> entries = [];
        HashSet<string> keys = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            // Text throws on a key that is empty, a list or a map. Case counts, so Door and door
            // can both stand.
            if (!keys.Add(key.Text))
                throw key.Error($"{key} is given twice.");
            entries.Add((key, ReadNode()));
        }
        return entries;
    }
}
