using Linchpin.Engine.Content;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>The rooms of a level and the one outline that they carve out of its building.</summary>
public sealed class Floorplan
{
    /// <summary>The least thickness of the building around its rooms.</summary>
    public const float Wall = 0.34f;

    readonly List<Room> rooms;

    public Floorplan(Node node)
    {
        rooms = [.. node.Entries.Select(entry => new Room(entry.Key.Text, entry.Value))];
        if (!Rooms.Any())
            throw node.Error("A level needs a room.");
        var shafts = Rooms.Where(room => room.Below != null).Select(room => room.ShaftTo(Find(room.Below!)));
        Hollow = Rooms.Select(room => room.Shape).Concat(shafts).Aggregate((all, next) => all + next);
        Hollow = rooms.Where(room => room.IsSolid).Aggregate(Hollow, (all, block) => all - block.Shape);
    }

    /// <summary>The hollow ones, without the blocks.</summary>
    public IEnumerable<Room> Rooms => rooms.Where(room => !room.IsSolid);

    /// <summary>
    /// All the space that things can be in. The walls' collider and the masonry are both made from it.
    /// </summary>
    public Region Hollow { get; }

    /// <summary>The height of the ground that the building stands on.</summary>
    public float Ground => Hollow.Min.Y - Wall;

    public Room Find(Node name) =>
        rooms.Find(room => name.Is(room.Name))
            ?? throw name.Unknown("room", name.Text, rooms.Select(room => room.Name));

    /// <summary>Where a point is, in a designer's words.</summary>
    public string Describe(Vector2 point) =>
        $"[{point.X:0.0}, {point.Y:0.0}]" + (RoomAt(point) is { } room ? $" in {room.Name}" : "");

    public Room? RoomAt(Vector2 point) => Rooms.LastOrDefault(room => room.Shape.Depth(point) > -0.05f);
}
