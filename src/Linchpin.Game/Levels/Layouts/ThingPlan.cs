using Linchpin.Engine.Content;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>One line of a level's things: a prefab at a place, or a heap of copies that fills a room.</summary>
public sealed class ThingPlan
{
    static readonly string[] OwnKeys = ["as", "facing", "drops"];

    public ThingPlan(Node node, Places places, IEnumerable<ThingPlan> earlier)
    {
        Source = node;
        var (word, place) = node.Entries.Count > 0 ? node.Entries[0]
            : throw node.Expected("a thing, such as {zombie: [1, hall]}");
        Word = word.Text;
        Role = node.Find("as")?.Text ?? Word;
        int namesakes = earlier.Count(thing => thing.Role == Role);
        Name = namesakes == 0 ? Role : $"{Role}{namesakes + 1}";
        FacesLeft = node.Find("facing")?.As<Facing>() == Facing.Left;
        Kind = IsHero ? null : ThingKind.Read(word);
        Points = Kind != null && node.Find("drops") is { } count
            ? places.Fill(place, Kind, count)
            : [places.Read(place, Kind?.Underside ?? 0)];
    }

    enum Facing { Left, Right }

    public Node Source { get; }

    /// <summary>What the line calls the prefab.</summary>
    public string Word { get; }

    /// <summary>The field of the level's script that it fills, if the script has one of that name.</summary>
    public string Role { get; }

    /// <summary>Its role, numbered from the second that has it.</summary>
    public string Name { get; }

    /// <summary>Null for the hero, whom the level spawns itself.</summary>
    public ThingKind? Kind { get; }

    public bool IsHero => Word == "hero";
    public bool IsHeap => Source.Find("drops") != null;
    public bool FacesLeft { get; }
    public List<Vector2> Points { get; }
    public Vector2 Centre => Points.Aggregate(Vector2.Add) / Points.Count;

    /// <summary>What the line says for the prefab.</summary>
    public IEnumerable<(Node Key, Node Value)> Settings =>
        Source.Entries.Skip(1).Where(entry => !OwnKeys.Contains(entry.Key.Text));
}
