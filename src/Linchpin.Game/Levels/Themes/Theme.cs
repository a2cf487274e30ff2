using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Levels.Themes;

/// <summary>The look of a chapter, from content/themes/NAME.yaml. It dresses any layout: docs/themes.md.</summary>
public sealed class Theme
{
    /// <summary>The sky and the layers before it, each filling the view.</summary>
    public required List<Sprite> backdrop;

    /// <summary>What the backdrop shows, such as a ship or a tower, that props out in the open keep clear of.</summary>
    public List<Landmark> landmarks = [];

    /// <summary>What lies in front of the building's foot, filling the view.</summary>
    public required List<Sprite> ground;

    /// <summary>Seamless tiles for the building and for the back of its rooms.</summary>
    public required Sprite wall, interior;

    /// <summary>The band around the rooms.</summary>
    public Color rim = Color.White;

    public List<Trim> trim = [];

    /// <summary>How far the building's outline wanders, for rock and wood.</summary>
    public float rough;

    public Roof roof = new();

    /// <summary>An SVG path, from the building's left corner on the ground, built of the wall at both feet.</summary>
    public string? foot;

    /// <summary>A tile repeated up each of the building's open sides, its origin on the left edge.</summary>
    public Sprite? side;

    public List<Prop> props = [];

    /// <summary>Something alive in the air, such as fireflies or fog, placed at the centre of the view.</summary>
    public Prefab? ambience;

    /// <summary>The backdrop as one picture, whose pixels all the theme's levels share.</summary>
    public Sprite FlatBackdrop => field ??=
        Sprite.FromPainter("backdrop", backdrop[0].Size, canvas => backdrop.ForEach(layer => layer.DrawShapes(canvas)));

    public static Theme Read(Node name) => name.Blame(() => Assets.Table<Theme>($"themes/{name.Text}.yaml"));

    /// <summary>Where the landmarks stand in the world, y up, when the backdrop is stretched over a view.</summary>
    public IEnumerable<SKRect> LandmarksIn(SKRect view)
    {
        var scale = new Vector2(view.Width, view.Height) / backdrop[0].Size;
        return landmarks.Select(landmark => new SKRect(
            view.Left + landmark.min.X * scale.X, view.Bottom - landmark.max.Y * scale.Y,
            view.Left + landmark.max.X * scale.X, view.Bottom - landmark.min.Y * scale.Y));
    }
}

/// <summary>A box around something in the backdrop, in its pixels, y down.</summary>
public sealed class Landmark
{
    public required Vector2 min, max;
}

/// <summary>What crowns each stretch of the building's top.</summary>
public sealed class Roof
{
    /// <summary>How far below its line a roof may hang.</summary>
    public const float Eaves = 0.28f;

    /// <summary>An SVG path, y down from the roof line, that is repeated along it and built of the wall.</summary>
    public string? crest;

    /// <summary>A drawing that is repeated along the roof line, which is at its y 0.</summary>
    public Sprite? art;

    /// <summary>A drawing that closes the roof at a left-hand corner, and mirrored at a right-hand one.</summary>
    public Sprite? end;

    /// <summary>One copy spans each stretch, as a gable does.</summary>
    public bool stretch;

    public float overhang;
}

/// <summary>A line painted along the rim: a shaded edge, or with dashes its joints, lashings or stripes.</summary>
public sealed class Trim
{
    public required Color color;

    /// <summary>How far it reaches from the rooms; the rim reaches 0.09.</summary>
    public float width = 0.09f;

    /// <summary>The lengths of marks and gaps in turn.</summary>
    public float[] dash = [];
}
