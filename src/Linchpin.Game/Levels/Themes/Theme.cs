namespace Linchpin.Game.Levels.Themes;

/// <summary>The look of a chapter, from content/themes/NAME.yaml. It dresses any layout by itself; see docs/themes.md.</summary>
public sealed class Theme
{
    /// <summary>The sky and the layers before it, each filling the view.</summary>
    public required List<Sprite> backdrop;

    /// <summary>What lies in front of the building's foot, filling the view.</summary>
    public required List<Sprite> ground;

    /// <summary>Seamless tiles for the building and for the back of its rooms.</summary>
    public required Sprite wall, interior;

    /// <summary>The band around the rooms.</summary>
    public Color rim = Color.White;

    /// <summary>How far the building's outline wanders, for rock and wood.</summary>
    public float rough;

    public Roof roof = new();

    /// <summary>A tile repeated up the building's two outer sides, its origin on the left edge.</summary>
    public Sprite? side;

    public List<Prop> props = [];

    /// <summary>Something alive in the air, such as fireflies or fog, placed at the centre of the view.</summary>
    public Prefab? ambience;

    public static Theme Read(Node name) => name.Blame(() => Assets.Table<Theme>($"themes/{name.Text}.yaml"));
}

/// <summary>What crowns each stretch of the building's top.</summary>
public sealed class Roof
{
    /// <summary>An SVG path, y down from the roof line, that is repeated along it and built of the wall's own material.</summary>
    public string? crest;

    /// <summary>A drawing that is repeated along the roof line, which is at its y 0.</summary>
    public Sprite? art;

    /// <summary>One copy spans each stretch, as a gable does.</summary>
    public bool stretch;

    public float overhang;
}

/// <summary>Where a prop goes. On the right-hand side and foot it is mirrored.</summary>
public enum Spot { Room, Ceiling, Wall, Side, Roof, Foot }

/// <summary>A decoration that finds its own places: a drawing, or a prefab for one that moves or shines.</summary>
public sealed class Prop
{
    public Sprite? art;
    public Prefab? prefab;
    public Spot on;

    /// <summary>The space that it needs around its origin.</summary>
    public float radius = 0.3f;

    public int most = 2;
}
