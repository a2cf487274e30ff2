using System.Text.Json.Nodes;

namespace Linchpin.Workshop.Trials;

/// <summary>
/// Gives a few values of a save the wrong type or range, also inside the records that it keeps as JSON text.
/// </summary>
sealed class Vandal(Random random)
{
    static readonly string[] Nonsense =
    [
        "-1", "-2147483648", "2147483647", "463", "9999", "1e30", "0.5", "null", "true", "[]", "{}", "[null]", "\"\"",
        "\"x\"", "\"-5\"", "\"[null]\"", "\"{}\"", "\"79228162514264337593543950335\"", "\"9223372036854775807\"",
    ];

    public void Spoil(string path)
    {
        if (!File.Exists(path))
            return;
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        for (int i = random.Next(1, 4); i > 0; i--)
            Spoil(save);
        // Most of what can go wrong lies in the museum's record.
        if (random.Next(2) == 0 && save["MuseumData"] is { } record)
            Spoil(record);
        File.WriteAllText(path, save.ToJsonString());
    }

    /// <summary>Goes down a random branch and spoils what it ends at.</summary>
    void Spoil(JsonNode node)
    {
        List<JsonNode> children = node switch
        {
            JsonObject map => [.. map.Select(entry => entry.Value).OfType<JsonNode>()],
            JsonArray list => [.. list.OfType<JsonNode>()],
            _ => [],
        };
        if (children.Count > 0 && (node.Parent == null || random.Next(8) > 0))
        {
            Spoil(children[random.Next(children.Count)]);
        }
        else if (node is JsonValue value && value.TryGetValue(out string? text) && text is ['{' or '[', _, _, ..])
        {
            var inner = JsonNode.Parse(text)!;
            Spoil(inner);
            node.ReplaceWith(inner.ToJsonString());
        }
        else if (node.Parent != null)
        {
            node.ReplaceWith(JsonNode.Parse(Nonsense[random.Next(Nonsense.Length)]));
        }
    }
}
