using Linchpin.Engine;
using Linchpin.Engine.Content;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>
/// Reads the places of a level file: <c>hall</c>, <c>[1.4, hall]</c>, <c>[1.4, hall+2]</c>, <c>[0, pin3]</c>,
/// <c>[1, 2]</c>.
/// </summary>
public sealed class Places(Floorplan floorplan, IReadOnlyList<PinPlan> pins)
{
    const float Hover = 0.01f;

    /// <summary>On a floor, the point is lifted by <paramref name="underside"/>.</summary>
    public Vector2 Read(Node place, float underside = 0) => place.Items switch
    {
        [var room] => OnFloor(floorplan.Find(room).Shape.Centre.X, room, underside),
        [var x, { AsNumber: { } y }] => new Vector2(x.Number, y),
        [var x, var floor] => OnFloor(x.Number, floor, underside),
        _ => throw place.Expected("a room, [x, room] or [x, y]"),
    };

    /// <summary>Packs copies into a room or a rectangle, from the side that they would settle on.</summary>
    public List<Vector2> Fill(Node place, ThingKind kind, Node count)
    {
        var area = place.Kind == NodeKind.Scalar ? floorplan.Find(place).Shape : Room.ReadRect(place);
        float margin = kind.Radius + Hover, spacing = 2 * margin, rowHeight = spacing * 0.87f;
        int reach = (int)(area.Size.X / spacing / 2) + 1, wanted = count.As<int>();
        var points = (
            from row in Enumerable.Range(0, (int)(area.Size.Y / rowHeight) + 1)
            from column in Enumerable.Range(-reach, 2 * reach + 1).OrderBy(column => MathF.Abs(column + row % 2 * 0.5f))
            let rise = margin + row * rowHeight
            // The odd rows stand a little off centre, so that no heap balances for ever.
            let point = new Vector2(area.Centre.X + (column + row % 2 * 0.48f) * spacing,
                kind.Rises ? area.Max.Y - rise : area.Min.Y + rise)
            where MathF.Min(area.Depth(point), floorplan.Hollow.Depth(point)) >= kind.Radius
            where pins.All(pin => !pin.IsBar
                || point.DistanceToSegment(pin.Tip, pin.Head) >= kind.Radius + PinPlan.HalfThickness)
            select point).Take(wanted).ToList();
        return points.Count == wanted && wanted > 0 ? points
            : throw count.Error($"There is space for {points.Count} here, not {wanted}.");
    }

    Vector2 OnFloor(float x, Node floor, float underside)
    {
        string[] parts = floor.Text.Split('+', 2, StringSplitOptions.TrimEntries);
        float lift = underside + Hover + (parts.Length > 1 ? floor.With(parts[1]).Number : 0);
        if (pins.FirstOrDefault(pin => pin.IsBar && pin.Name == parts[0]) is { } pin)
        {
            return (x - pin.Tip.X) * (x - pin.Head.X) < 0
                ? new Vector2(x, pin.TopAt(x) + lift)
                : throw floor.Error($"At x {x} there is no {pin.Name} to stand on.");
        }
        var room = floorplan.Find(floor.With(parts[0]));
        float height = room.IsSolid ? room.Shape.Max.Y : room.FloorAt(x)
            ?? throw floor.Error(
                $"{room.Name} reaches from x {room.Shape.Min.X:0.##} to {room.Shape.Max.X:0.##}, not to {x}.");
        return new Vector2(x, height + lift);
    }
}
