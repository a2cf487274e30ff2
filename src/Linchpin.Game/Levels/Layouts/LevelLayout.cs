using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Game.Gameplay.Pins;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>A level file, read and measured: content/levels/CHAPTER-THEME/LevelNN.yaml. See docs/levels.md.</summary>
public sealed class LevelLayout
{
    /// <summary>
    /// How far under the view's centre the ground lies, and how far over it the buttons begin, in half heights.
    /// </summary>
    const float GroundShare = 0.815f, ButtonShare = 0.79f;

    const float ClosestView = 4.8f, RoofHeight = 0.3f;

    LevelLayout(string path)
    {
        File = Node.Parse(Assets.Text(path), path);
        File.Allow(
            "idea", "rooms", "pins", "things", "goal", "beat", "exit", "solution", "script", "class", "story",
            "gift", "theme", "view", "timed", "teaching", "excused");
        Name = Path.GetFileNameWithoutExtension(path);
        string[] folder = path.Split('/')[^2].Split('-', 2);
        if (!int.TryParse(Name.AsSpan(Math.Min(Name.Length, "Level".Length)), out int index) || folder.Length < 2
            || !int.TryParse(folder[0], out int chapter))
            throw File.Error("A level's file is named like levels/01-old-castle/Level07.yaml.");
        (Index, Chapter) = (index, chapter);
        Theme = File.Find("theme") ?? File.With(folder[1]);
        Idea = File["idea"].Text;

        Floorplan = new Floorplan(File["rooms"]);
        Pins = [.. File["pins"].Items.Select((node, i) => new PinPlan(i + 1, node, Floorplan))];
        Places = new Places(Floorplan, Pins);
        foreach (var node in File["things"].Items)
            Things.Add(new ThingPlan(node, Places, Things));
        Hero = Things.FindAll(thing => thing.IsHero) is [var only] ? only
            : throw File["things"].Error("A level has one hero.");
        Solution = [.. File["solution"].Items.Select((node, i) => SolutionStep.Read(node, isFirst: i == 0, Pins))];
        (ViewCentre, ViewSize) = FitView();
    }

    /// <summary>The level files; a chapter's folder also holds its plan, which is no level.</summary>
    public static IEnumerable<string> Paths =>
        Assets.List("levels", ".yaml")
            .Where(path => Path.GetFileName(path).StartsWith("Level", StringComparison.Ordinal));

    public Node File { get; }
    public string Name { get; }
    public int Index { get; }
    public int Chapter { get; }

    /// <summary>The name of its theme: that of its folder, unless the file names another.</summary>
    public Node Theme { get; }

    public string Idea { get; }
    public Floorplan Floorplan { get; }
    public List<PinPlan> Pins { get; }
    public Places Places { get; }
    public List<ThingPlan> Things { get; } = [];
    public ThingPlan Hero { get; }
    public List<SolutionStep> Solution { get; }

    /// <summary>The things that must be dead before the level can be won.</summary>
    public List<ThingPlan> Beat => [.. File.Find("beat")?.Items.Select(Thing) ?? []];

    /// <summary>Where the camera comes to rest.</summary>
    public Vector2 ViewCentre { get; }

    /// <summary>Half the height that the camera then shows.</summary>
    public float ViewSize { get; }

    public static string? PathOf(string scene) =>
        Paths.FirstOrDefault(path => path.EndsWith($"/{scene}.yaml", StringComparison.Ordinal));

    public static LevelLayout Load(string path) => Assets.ForScene(path, static file => new LevelLayout(file));

    public ThingPlan Thing(Node name) =>
        Things.Find(thing => name.Is(thing.Name))
            ?? throw name.Unknown("thing", name.Text, Things.Select(thing => thing.Name));

    /// <summary>
    /// The closest view that holds the building and every handle, with the ground where the themes draw it.
    /// </summary>
    (Vector2, float) FitView()
    {
        var hollow = Floorplan.Hollow;
        var (min, max) = (hollow.Min - new Vector2(Floorplan.Wall + 0.2f),
            hollow.Max + new Vector2(Floorplan.Wall + 0.2f, Floorplan.Wall + RoofHeight));
        var handleSize = new Vector2(PinShape.HandleRadius + 0.08f);
        foreach (var handle in Pins.Where(pin => pin.IsBar)
            .SelectMany(pin => new[] { pin.Handle, pin.Handle + (pin.Slide ?? default) }))
            (min, max) = (Vector2.Min(min, handle - handleSize), Vector2.Max(max, handle + handleSize));
        float forWidth = (max.X - min.X) / 2 / Screen.Aspect,
            forHeight = (max.Y - Floorplan.Ground) / (GroundShare + ButtonShare);
        float size = File.Find("view")?.Number ?? MathF.Max(ClosestView, MathF.Max(forWidth, forHeight));
        return (new Vector2((min.X + max.X) / 2, Floorplan.Ground + size * GroundShare), size);
    }
}
