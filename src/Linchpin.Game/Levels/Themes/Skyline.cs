using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Game.Levels.Themes;

/// <summary>A level stretch of the building's top.</summary>
public record struct Terrace(float Left, float Right, float Top);

/// <summary>An upright stretch of the outline. It faces 1 on the left and -1 on the right.</summary>
public record struct Flank(float X, float Bottom, float Top, int Facing)
{
    public readonly Vector2 Foot => new(X, Bottom);
    public readonly Vector2 Head => new(X, Top);
}

/// <summary>The building's outline, which steps up and down with the rooms inside it.</summary>
public sealed class Skyline
{
    const float NarrowestTerrace = 1.2f, LeastStep = 0.9f, Footing = 0.5f;

    public Skyline(Floorplan floorplan)
    {
        var margin = new Vector2(Floorplan.Wall);
        var boxes = floorplan.Rooms
            .Select(room => (Min: room.Shape.Min - margin, Max: room.Shape.Max + margin)).ToList();
        var cuts = boxes.SelectMany(box => new[] { box.Min.X, box.Max.X }).Distinct().Order().ToList();
        Terraces =
        [
            .. cuts.Zip(cuts.Skip(1), (left, right) => new Terrace(left, right, boxes
                .Where(box => box.Min.X <= left && box.Max.X >= right)
                .Select(box => box.Max.Y).Append(floorplan.Ground).Max())),
        ];
        while (LevelOnePair())
        {
        }
        float bottom = floorplan.Ground - Footing;
        var top = Terraces.SelectMany(terrace =>
            new Vector2[] { new(terrace.Left, terrace.Top), new(terrace.Right, terrace.Top) });
        Outline = new Region([[new(cuts[0], bottom), .. top, new(cuts[^1], bottom)]]);
        Flanks =
        [
            .. Outline.Edges.Where(edge => edge.From.X == edge.To.X).Select(edge => edge.From.Y < edge.To.Y
                ? new Flank(edge.From.X, edge.From.Y, edge.To.Y, 1)
                : new Flank(edge.From.X, edge.To.Y, edge.From.Y, -1)),
        ];
    }

    public List<Terrace> Terraces { get; }
    public List<Flank> Flanks { get; }
    public Region Outline { get; }

    /// <summary>The middle of the highest terrace.</summary>
    public Vector2 Peak =>
        Terraces.MaxBy(terrace => terrace.Top) is var (left, right, top) ? new((left + right) / 2, top) : default;

    /// <summary>Whether a terrace's end is a corner, and does not run into a higher wall.</summary>
    public bool IsCorner(float x, float top) => Flanks.Exists(flank => flank.X == x && flank.Top == top);

    /// <summary>Raises a terrace to its neighbour where it is too narrow, or the step too small.</summary>
    bool LevelOnePair()
    {
        foreach (int i in Enumerable.Range(0, Terraces.Count - 1).OrderBy(Step))
        {
            var (left, right) = (Terraces[i], Terraces[i + 1]);
            var lower = left.Top < right.Top ? left : right;
            if (Step(i) >= LeastStep && lower.Right - lower.Left >= NarrowestTerrace)
                continue;
            Terraces[i] = new Terrace(left.Left, right.Right, MathF.Max(left.Top, right.Top));
            Terraces.RemoveAt(i + 1);
            return true;
        }
        return false;

        float Step(int i) => MathF.Abs(Terraces[i].Top - Terraces[i + 1].Top);
    }
}
