using System.Runtime.InteropServices;

namespace Linchpin.Engine.Drawing.Liquids;

/// <summary>The closed loops along which a field has one level, each with the inside on its left.</summary>
sealed class Outline
{
    readonly List<Vector2> points = [];
    readonly List<Range> loops = [];
    readonly List<int> crossed = [];

    // Two edges leave each grid point: an even one to the right and an odd one upwards.
    int[] nextEdge = [];

    public int Count => loops.Count;
    public Span<Vector2> this[int loop] => CollectionsMarshal.AsSpan(points)[loops[loop]];

    /// <summary>Finds the loops by marching squares, leaving out holes under <paramref name="smallestHole"/>.</summary>
    public void Trace(DensityField field, float level, float smallestHole)
    {
        points.Clear();
        loops.Clear();
        LinkEdges(field, level);
        foreach (int first in crossed)
        {
            int start = points.Count;
            for (int edge = first; nextEdge[edge] != 0;)
            {
                points.Add(Crossing(field, edge, level));
                (nextEdge[edge], edge) = (0, nextEdge[edge]);
            }
            float area = Area(CollectionsMarshal.AsSpan(points)[start..]);
            if (area > 0 || area < -smallestHole)
                loops.Add(start..points.Count);
        }
    }

    /// <summary>The direction out of the liquid at a point of a loop.</summary>
    public static Vector2 Normal(ReadOnlySpan<Vector2> loop, int i)
    {
        var along = loop[(i + 1) % loop.Length] - loop[(i + loop.Length - 1) % loop.Length];
        return new Vector2(along.Y, -along.X) / (along.Length() + 1e-6f);
    }

    /// <summary>Evens out a loop's bumps: all of them, or only those that face up.</summary>
    public static void Smooth(Span<Vector2> loop, int passes, bool topOnly = false)
    {
        for (int pass = 0; pass < passes; pass++)
        {
            Vector2 before = loop[^1], first = loop[0];
            for (int i = 0; i < loop.Length; i++)
            {
                Vector2 here = loop[i], after = i + 1 < loop.Length ? loop[i + 1] : first;
                var along = before - after;
                float up = topOnly ? MathF.Max(0, along.X) * along.X / (along.LengthSquared() + 1e-9f) : 1;
                loop[i] = Vector2.Lerp(here, (before + after) / 2, 0.6f * up * up);
                before = here;
            }
        }
    }

    void LinkEdges(DensityField field, float level)
    {
        var values = field.Values;
        int width = field.Width;
        crossed.Clear();
        if (nextEdge.Length < values.Length * 2)
            nextEdge = new int[values.Length * 4];
        // A square's corners and sides both run anticlockwise from the bottom left.
        ReadOnlySpan<int> sides = [0, 3, 2 * width, 1];
        for (int i = 0; i < values.Length - width - 1; i++)
        {
            int inside = (values[i] > level ? 1 : 0) | (values[i + 1] > level ? 2 : 0)
                | (values[i + width + 1] > level ? 4 : 0) | (values[i + width] > level ? 8 : 0);
            if (inside is 0 or 15)
                continue;
            inside |= inside << 4;
            for (int leaves = 0; leaves < 4; leaves++)
            {
                if ((inside >> leaves & 3) != 1)
                    continue;
                int enters = leaves + 1;
                while ((inside >> enters & 3) != 2)
                    enters++;
                nextEdge[2 * i + sides[leaves]] = 2 * i + sides[enters % 4];
                crossed.Add(2 * i + sides[leaves]);
            }
        }
    }

    static Vector2 Crossing(DensityField field, int edge, float level)
    {
        int i = edge / 2;
        bool upwards = edge % 2 == 1;
        float from = field.Values[i], to = field.Values[i + (upwards ? field.Width : 1)];
        var step = (upwards ? Vector2.UnitY : Vector2.UnitX) * ((level - from) / (to - from));
        return field.Origin + (new Vector2(i % field.Width, i / field.Width) + step) * field.Cell;
    }

    static float Area(ReadOnlySpan<Vector2> loop)
    {
        float twice = 0;
        for (int i = 2; i < loop.Length; i++)
            twice += Vector2.Cross(loop[i - 1] - loop[0], loop[i] - loop[0]);
        return twice / 2;
    }
}
