/*
 * Turns one room entry of a level file into a Shape and the opening in its floor. The constructor
 * picks a plain outline from points, a path or a rectangle, places the neck within its bounds, and
 * then gives a rectangle its floor and ceiling. Floor and Ceiling read Source and Floor also reads
 * Neck, so both must be set before Shape. FloorAt and ShaftTo later measure the finished shape
 * with rays.
 */
using Linchpin.Engine;
using Linchpin.Engine.Content;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>A named hollow of the building, or a block that is put back into one.</summary>
public sealed class Room
{
    const float UsualNeck = 0.9f, FunnelSlope = 0.65f;

    public Room(string name, Node node)
    {
        Name = name;
        // A bare list is short for a map with only a rect, so [0, 0, 4, 3] is read as {rect: [0,
        // 0, 4, 3]}.
        Source = node = node.Kind == NodeKind.List ? node.With([(node.With("rect"), node)]) : node;
        node.Allow("rect", "points", "path", "width", "top", "slope", "funnel", "shaft", "neck", "neckX", "solid");
        IsSolid = node.Find("solid")?.As<bool>() == true;
        Below = node.Find("funnel") ?? node.Find("shaft");
        var plain = node.Find("points") is { } points ? new Region(ReadPoints(points, least: 3))
            : node.Find("path") is { } path ? Pipe(ReadPoints(path, least: 2), node.Find("width")?.Number ?? UsualNeck)
            : ReadRect(node["rect"]);

        // The neck is as wide as the file says, else 0.9 for a funnel, else the whole room. A
        // funnel room from x 1 to 5 has its neck from 2.55 to 3.45.
        float width = node.Find("neck")?.Number ?? (node.Find("funnel") != null ? UsualNeck : plain.Size.X);
        float middle = node.Find("neckX")?.Number ?? plain.Centre.X;
        Neck = (middle - width / 2, middle + width / 2);
        // The small tolerance lets a neck of full width pass despite rounding.
        if (Neck.Left < plain.Min.X - 0.001f || Neck.Right > plain.Max.X + 0.001f)
            throw node.Error(
                $"The neck of {name} reaches from {Neck.Left:0.##} to {Neck.Right:0.##}, beyond the room.");
        // The floor runs left to right and the ceiling right to left, so together they make one
        // loop. Without a rect, the outline stays as drawn.
        Shape = node.Find("rect") == null ? plain : new Region([[.. Floor(plain), .. Ceiling(plain)]]);
    }

    enum Top { Flat, Round, Arch, Gable }

    public string Name { get; }
    public Region Shape { get; }
    public bool IsSolid { get; }

    /// <summary>The opening in the floor, for a room that has one.</summary>
    public (float Left, float Right) Neck { get; }

    /// <summary>The name of the room that the opening leads down to.</summary>
    public Node? Below { get; }

    Node Source { get; }

    /// <summary>
    /// Needs exactly four numbers, with width and height above zero.
    /// </summary>
    public static Region ReadRect(Node node) =>
        node.As<float[]>() is [var x, var y, > 0 and var width, > 0 and var height]
        ? Region.Box(new Vector2(x, y), new Vector2(x + width, y + height))
        : throw node.Expected("[left, bottom, width, height]");

    /// <summary>The height of the floor at some x, or null where the room is not.</summary>
    public float? FloorAt(float x) =>
        Shape.Reach(new Vector2(x, Shape.Min.Y - 1), Vector2.UnitY) is var rise && float.IsFinite(rise)
            ? Shape.Min.Y - 1 + rise : null;

    /// <summary>The way down from the opening into the room below.</summary>
    public Region ShaftTo(Room lower)
    {
        // Rays go down from just inside both sides of the neck, starting slightly above the floor
        // so that a room touching from below is still met.
        var ends = new[] { Neck.Left + 0.002f, Neck.Right - 0.002f }
            .Select(x => lower.Shape.Reach(new Vector2(x, Shape.Min.Y + 0.002f), -Vector2.UnitY)).Where(float.IsFinite)
            .ToList();
        // The longer ray sets the depth, so the shaft reaches a slanted ceiling on both sides, and
        // 0.01 more makes the two overlap. With this floor at 4 and a flat ceiling at 3, the shaft
        // ends at 2.988. One ray that misses is ignored; if both miss, the level is refused.
        return ends.Count > 0
            ? Region.Box(new Vector2(Neck.Left, Shape.Min.Y - ends.Max() - 0.01f), new Vector2(Neck.Right, Shape.Min.Y))
            : throw Source.Error(
                $"The neck of {Name} (x {Neck.Left:0.##} to {Neck.Right:0.##}) is not above {lower.Name}.");
    }

    static Vector2[] ReadPoints(Node node, int least) =>
        node.As<Vector2[]>() is var points && points.Length >= least ? points
            : throw node.Expected($"at least {least} points");

    static Region Pipe(Vector2[] path, float width)
    {
        var legs = path.Zip(path.Skip(1), (from, to) =>
        {
            // Half the width, square to the leg, is laid off on either side.
            var side = (to - from).Normalized().Rotated(90) * width / 2;
            return new Region([[from - side, to - side, to + side, from + side]]);
        });
        // Two legs leave a gap on the outside of a bend, which a disc of 24 corners fills. It
        // stops at 345 degrees because 360 would repeat the first corner. The path's two ends get
        // no disc and stay square.
        var bends = path[1..^1].Select(bend =>
            new Region([[.. Arc(bend, new Vector2(width / 2 + 0.005f), 0, 345, 23)]]));
        return legs.Concat(bends).Aggregate((all, next) => all + next);
    }

    /// <summary>
    /// Angles are in degrees, 0 to the right and 90 up. Both ends are included, so 5 steps give 6
    /// points.
    /// </summary>
    static IEnumerable<Vector2> Arc(Vector2 centre, Vector2 radii, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => centre + radii * Maths.Direction(float.Lerp(from, to, (float)i / steps)));

    /// <summary>From left to right.</summary>
    Vector2[] Floor(Region box)
    {
        var (left, right, bottom) = (box.Min.X, box.Max.X, box.Min.Y);
        if (Source.Find("funnel") != null)
        {
            // The floor falls from both walls to the neck, and a funnel takes precedence over a
            // slope.
            return
            [
                new(left, bottom + Rise(Neck.Left - left)), new(Neck.Left, bottom),
                new(Neck.Right, bottom), new(right, bottom + Rise(right - Neck.Right)),
            ];
        }
        // The slope is a height, not a gradient: 0.5 lifts the right end by 0.5 and -0.5 the left,
        // while the lower end stays at the bottom.
        float slope = Source.Find("slope")?.Number ?? 0;
        return [new(left, bottom + MathF.Max(0, -slope)), new(right, bottom + MathF.Max(0, slope))];

        // A run of 1.55 rises about 1.01. The limit of 0.55 of the height, with at most 0.4 for
        // the ceiling's drop, keeps the two from meeting at the walls.
        float Rise(float run) => MathF.Min(run * FunnelSlope, box.Size.Y * 0.55f);
    }

    /// <summary>From right to left.</summary>
    IEnumerable<Vector2> Ceiling(Region box)
    {
        var top = Source.Find("top")?.As<Top>() ?? Top.Flat;
        // For a box 4 wide and 3 high this is the smaller of 1.68 and 1.2. It sets how far an arch
        // or gable comes down at the walls, and caps the corner radius in a small room.
        float rise = MathF.Min(box.Size.X * 0.42f, box.Size.Y * 0.4f);
        var corner = new Vector2(MathF.Min(0.3f, rise));
        // Each case must begin at the right wall and end at the left, because its points follow
        // straight on from the floor's.
        return top switch
        {
            Top.Arch => Arc(new Vector2(box.Centre.X, box.Max.Y - rise), new Vector2(box.Size.X / 2, rise), 0, 180, 20),
            Top.Gable =>
                [box.Max - new Vector2(0, rise), box.Max.WithX(box.Centre.X), new(box.Min.X, box.Max.Y - rise)],
            Top.Round =>
            [
                .. Arc(box.Max - corner, corner, 0, 90, 5),
                .. Arc(new Vector2(box.Min.X + corner.X, box.Max.Y - corner.Y), corner, 90, 180, 5),
            ],
            _ => [box.Max, box.Max.WithX(box.Min.X)],
        };
    }
}
