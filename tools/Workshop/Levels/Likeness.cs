/*
 * Measures how alike two level layouts are, as the mean of three shares: floor area in common, bar
 * pins matched and things matched. The constructor reduces a layout to a bit grid and two lists of
 * points, all relative to the centre of its hollow, so where the building stands does not count.
 * Nearest builds or reuses one such summary per level file and keeps the highest score.
 */
using Linchpin.Engine.Content;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Workshop.Levels;

/// <summary>
/// How alike two layouts are in rooms, pins and contents, however they are mirrored or slightly moved.
/// </summary>
sealed class Likeness
{
    public const float Limit = 0.8f;

    const int Cells = 64;
    const float Cell = 0.2f, Near = 0.55f;

    readonly ulong[] rooms = new ulong[Cells], mirroredRooms = new ulong[Cells];
    readonly List<(string Kind, Vector2 Point)> pins, things;

    Likeness(LevelLayout layout)
    {
        var hollow = layout.Floorplan.Hollow;
        for (int y = 0; y < Cells; y++)
        {
            for (int x = 0; x < Cells; x++)
            {
                // The middle of a cell: x = 0 gives -6.3 and x = 63 gives 6.3, so floor more than
                // 6.4 from the centre is not counted.
                var offset = new Vector2(x + 0.5f - Cells / 2, y + 0.5f - Cells / 2) * Cell;
                if (MathF.Abs(offset.X) > hollow.Size.X / 2 || MathF.Abs(offset.Y) > hollow.Size.Y / 2
                    || !hollow.Contains(hollow.Centre + offset))
                    continue;
                rooms[y] |= 1ul << x;
                mirroredRooms[y] |= 1ul << Cells - 1 - x;
            }
        }
        // The kind is 1 for a level bar and 0 for an upright one; dropping the sign lets a bar
        // match its mirror image.
        pins = [.. layout.Pins.Where(pin => pin.IsBar)
            .Select(pin => ($"{MathF.Abs(pin.Direction.X):0}", (pin.Tip + pin.Head) / 2 - hollow.Centre))];
        things = [.. layout.Things.Select(thing => (thing.Word, thing.Centre - hollow.Centre))];
    }

    /// <summary>The most alike of the other levels, with a share from 0 to 1; null when there is no other.</summary>
    public static (LevelLayout Other, float Share)? Nearest(LevelLayout layout) => LevelLayout.Paths
        .Where(path => path != layout.File.File).Select(Readable).OfType<LevelLayout>()
        .Select(other => ((LevelLayout Other, float Share)?)(other, Of(layout).To(Of(other))))
        .MaxBy(pair => pair!.Value.Share);

    /// <summary>A file that cannot be read fails in its own row.</summary>
    static LevelLayout? Readable(string path)
    {
        try
        {
            return LevelLayout.Load(path);
        }
        catch (ContentException)
        {
            return null;
        }
    }

    static Likeness Of(LevelLayout layout) => Assets.Cached(layout.File.File, _ => new Likeness(layout));

    static float Matched(List<(string Kind, Vector2 Point)> own, List<(string Kind, Vector2 Point)> others,
        Vector2 mirror)
    {
        // A copy, since matching uses entries up and the summaries are shared through the cache.
        var free = others.ToList();
        // Each entry takes the first free one of its kind within reach. Where there is none, Find
        // gives a default entry with a null kind, which Remove does not find, so nothing is
        // counted.
        int matches = own.Count(each =>
            free.Remove(free.Find(other =>
                other.Kind == each.Kind && Vector2.Distance(other.Point * mirror, each.Point) < Near)));
        // Dividing by the longer list makes extras count against the match: 2 matches between 3
        // and 4 entries give 0.5.
        return (float)matches / Math.Max(1, Math.Max(own.Count, others.Count));
    }

    float To(Likeness other) =>
        MathF.Max(To(other, other.rooms, Vector2.One), To(other, other.mirroredRooms, new Vector2(-1, 1)));

    float To(Likeness other, ulong[] otherRooms, Vector2 mirror)
    {
        float both = rooms.Zip(otherRooms, (a, b) => BitOperations.PopCount(a & b)).Sum();
        float either = rooms.Zip(otherRooms, (a, b) => BitOperations.PopCount(a | b)).Sum();
        return (both / either + Matched(pins, other.pins, mirror) + Matched(things, other.things, mirror)) / 3;
    }
}
