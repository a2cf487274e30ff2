using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Pins;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>Where a pin of a level lies. Its length is worked out from the walls that it spans.</summary>
public sealed class PinPlan
{
    public const float HalfThickness = PinShape.Thickness / 2;

    /// <summary>How far the tip sinks into its wall, and how far the handle stands off the other.</summary>
    const float Bite = 0.14f, StandOff = 0.2f;

    static readonly string[] OwnKeys = ["under", "across", "x", "y", "at", "from", "to", "pull", "reach", "slide",
        "fixed", "thing"];

    public PinPlan(int number, Node node, Floorplan floorplan)
    {
        Source = node;
        Name = node.Find("thing")?.Text ?? $"pin{number}";
        if (!IsBar)
            return;
        if (node.Find("from") is { } tip)
        {
            (Tip, Head) = (tip.As<Vector2>(), node["to"].As<Vector2>());
            if (Length < 0.3f)
                throw node.Error($"Pin {number} is too short.");
            return;
        }

        var pull = ReadDirection(node["pull"]);
        var room = (node.Find("under") ?? node.Find("across")) is { } name ? floorplan.Find(name) : null;
        var (middle, back, forth) = node.Find("under") != null ? Under(room!, pull)
            : Across(room, floorplan.Hollow, pull);
        Tip = middle - pull * (back + Bite);
        float reach = node.Find("reach")?.Number ?? StandOff + Overhang(room, floorplan, middle + pull * forth, pull);
        Head = middle + pull * (forth + reach);
    }

    public Node Source { get; }

    /// <summary>The name of its object: "pin3", or that of the thing, such as a rope, that counts as a pin.</summary>
    public string Name { get; }

    public bool IsBar => Source.Find("thing") == null;
    public bool IsFixed => Source.Find("fixed")?.As<bool>() == true;

    /// <summary>The way from a sliding pin's first place to its other.</summary>
    public Vector2? Slide => Source.Find("slide")?.As<Vector2>();

    public Vector2 Tip { get; }

    /// <summary>Where the bar meets the handle.</summary>
    public Vector2 Head { get; }

    public Vector2 Direction => (Head - Tip).Normalized();
    public float Length => Vector2.Distance(Tip, Head);
    public Vector2 Handle => Head + Direction * (PinShape.HandleRadius + 0.035f);

    /// <summary>What the line says for the prefab.</summary>
    public IEnumerable<(Node Key, Node Value)> Settings =>
        Source.Entries.Where(entry => !OwnKeys.Contains(entry.Key.Text));

    public float TopAt(float x) => float.Lerp(Tip.Y, Head.Y, (x - Tip.X) / (Head.X - Tip.X)) + HalfThickness;

    static Vector2 ReadDirection(Node node) => Maths.Direction(node.AsNumber ?? node.As<DIRECTION>() switch
    {
        DIRECTION.Right => 0,
        DIRECTION.Up => 90,
        DIRECTION.Left => 180,
        _ => 270,
    });

    /// <summary>
    /// A pin under a narrow neck runs on through the masonry to the room's side, where its handle has space.
    /// </summary>
    float Overhang(Room? room, Floorplan floorplan, Vector2 end, Vector2 pull)
    {
        if (Source.Find("under") == null)
            return 0;
        float extra = pull.X > 0 ? room!.Shape.Max.X - end.X : end.X - room!.Shape.Min.X;
        float solid = floorplan.Hollow.Reach(end + pull * 0.01f, pull);
        return solid > extra + StandOff + 2 * PinShape.HandleRadius ? extra : 0;
    }

    (Vector2 Middle, float Back, float Forth) Under(Room room, Vector2 pull)
    {
        if (pull.Y != 0)
            throw Source.Error("A pin under a room is pulled left or right.");
        float half = (room.Neck.Right - room.Neck.Left) / 2;
        return (new Vector2(room.Neck.Left + half, room.Shape.Min.Y - HalfThickness), half, half);
    }

    (Vector2 Middle, float Back, float Forth) Across(Room? room, Region hollow, Vector2 pull)
    {
        var middle = room == null
            ? Source["at"].As<Vector2>()
            : new Vector2(Source.Find("x")?.Number ?? room.Shape.Centre.X,
                Source.Find("y")?.Number ?? room.Shape.Centre.Y);
        var span = room?.Shape ?? hollow;
        if (!span.Contains(middle) || !hollow.Contains(middle))
            throw Source.Error(
                $"The pin's middle [{middle.X:0.##}, {middle.Y:0.##}] is not in {room?.Name ?? "a room"}.");
        return (middle, Reach(-pull), Reach(pull));

        float Reach(Vector2 direction) => MathF.Min(span.Reach(middle, direction), hollow.Reach(middle, direction));
    }
}
