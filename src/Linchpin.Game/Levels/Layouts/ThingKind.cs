/*
 * Measures a placeable prefab once, so that a level can be laid out without spawning it. Read
 * turns the word in a level's file into a prefab path and caches one kind per path; the
 * constructor builds a partial sample and takes its sizes from the solid colliders.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>A prefab that a level can place by its file name, and the measures that placing it needs.</summary>
public sealed class ThingKind
{
    const string Folder = "prefabs/things";

    ThingKind(string path)
    {
        // Keeps the folder below "prefabs/": "prefabs/things/lava-drop.yaml" becomes
        // "things/lava-drop".
        Prefab = path["prefabs/".Length..^".yaml".Length];
        var sample = Assets.Load<Prefab>(Prefab).Blueprint.Build(isPartial: true);
        var body = sample.Get<Body>();
        var solids = sample.GetAllInChildren<Collider>().Where(collider => !collider.isTrigger).ToList();
        Rises = body?.gravityScale < 0;
        // A circle gives back its own radius, while a box with half sizes 0.3 and 0.4 gives 0.5 /
        // 1.414, about 0.35. A prefab without solid colliders counts as 0.15.
        Radius = solids.Select(collider => HalfSize(collider).Length() / MathF.Sqrt(2)).DefaultIfEmpty(0.15f).Max();
        // The appended 0 keeps the reach from turning negative when the colliders lie wholly above
        // the origin.
        if (body?.type == BodyType.Dynamic)
            Underside = solids.Select(solid => HalfSize(solid).Y - solid.Object.ToWorld(solid.offset).Y).Append(0)
                .Max();
        Scale = sample.Scale;
    }

    public string Prefab { get; }
    public float Radius { get; }

    /// <summary>How far a loose thing reaches below its origin.</summary>
    public float Underside { get; }

    public bool Rises { get; }
    public Vector2 Scale { get; }

    /// <summary>"lava" also finds "lava-drop".</summary>
    public static ThingKind Read(Node name)
    {
        var paths = Assets.List(Folder, ".yaml");
        // An exact name wins over its "-drop" form.
        string path = paths.Find(each => NameOf(each) == name.Text)
            ?? paths.Find(each => NameOf(each) == $"{name.Text}-drop")
            ?? throw name.Unknown("thing", name.Text, paths.Select(NameOf));
        return Assets.Cached(path, static file => new ThingKind(file));
    }

    static string NameOf(string path) => Path.GetFileNameWithoutExtension(path);

    static Vector2 HalfSize(Collider collider) => Vector2.Abs(collider.Object.WorldScale) * collider switch
    {
        CircleCollider circle => new Vector2(circle.radius),
        BoxCollider box => box.size / 2,
        CapsuleCollider capsule => capsule.size / 2,
        PolygonCollider polygon => polygon.points.Select(point => -point).Aggregate(Vector2.Max),
        _ => Vector2.Zero,
    };
}
