/*
 * Places props by trial: Propose draws a random point and moves it to where the prop's spot
 * belongs, Fits tests it against the building, and IsClear against pins, things, landmarks and the
 * props already placed. Place runs this for each prop of the theme and collects what passes. The
 * list and the random state live as long as the placer, so a second call of Place would add to the
 * first result.
 */
using SkiaSharp;
using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Game.Gameplay.Pins;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Game.Levels.Themes;

/// <summary>
/// Point is where the prop's origin goes, whereas Centre and Area serve the tests for space.
/// </summary>
public readonly record struct PlacedProp(Prop Prop, Vector2 Point, bool IsMirrored)
{
    public bool IsIndoors => Prop.on is Spot.Room or Spot.Ceiling;

    /// <summary>It stands against the backdrop rather than on the building's face.</summary>
    public bool IsInTheOpen => Prop.on is Spot.Roof or Spot.Peak or Spot.Side or Spot.Foot;

    /// <summary>The middle of the space that it needs, which hangs below the point on a ceiling.</summary>
    public Vector2 Centre => Prop.on == Spot.Ceiling ? Point - new Vector2(0, Prop.radius) : Point;

    /// <summary>What it covers, y up: its drawing, or else the space that it needs.</summary>
    public SKRect Area
    {
        get
        {
            if (Prop.art is not { } art)
                return new SKRect(Centre.X - Prop.radius, Centre.Y - Prop.radius,
                    Centre.X + Prop.radius, Centre.Y + Prop.radius);
            var box = art.Bounds;
            // Mirroring swaps the edges as well as their signs: -10 to 30 becomes -30 to 10.
            var (left, right) = IsMirrored ? (-box.Right, -box.Left) : (box.Left, box.Right);
            const float Pixel = 1 / Sprite.PixelsPerUnit;
            return new SKRect(Point.X + left * Pixel, Point.Y - box.Bottom * Pixel,
                Point.X + right * Pixel, Point.Y - box.Top * Pixel);
        }
    }
}

/// <summary>
/// Finds places for a theme's props clear of the puzzle, and of the backdrop's landmarks for those in the open. A level
/// always gets the same ones.
/// </summary>
sealed class PropPlacer(LevelLayout layout, Skyline skyline, List<SKRect> landmarks)
{
    const int Tries = 80;
    /// <summary>
    /// RimWidth is just over the 0.125 that the painted rim's ink covers. HeadHeight is the free
    /// space wanted below a prop in a room, and ApartFromOwnKind the least distance between two
    /// copies of one prop.
    /// </summary>
    const float RimWidth = 0.13f, HeadHeight = 1.15f, ApartFromOwnKind = 1.3f;

    /// <summary>How much of the wall a theme's side may cover.</summary>
    const float Corner = 0.12f;

    readonly List<PlacedProp> placed = [];
    uint state = (uint)layout.Index * 7919 + 17;

    Region Hollow => layout.Floorplan.Hollow;

    public List<PlacedProp> Place(Theme theme)
    {
        // Earlier props claim their space first, and each try uses up two random numbers, so
        // reordering props or changing one's count can move all that follow.
        foreach (var prop in theme.props)
        {
            // A prop that finds too little room ends up with fewer copies than it allows, or none.
            for (int tried = 0, count = 0; tried < Tries && count < prop.most; tried++)
            {
                var candidate = Propose(prop);
                if (!Fits(candidate) || !IsClear(candidate))
                    continue;
                placed.Add(candidate);
                count++;
            }
        }
        return placed;
    }

    PlacedProp Propose(Prop prop)
    {
        var building = skyline.Outline;
        var point = building.Min + building.Size * new Vector2(Next(), Next());
        var flank = skyline.Flanks.MinBy(each => point.DistanceToSegment(each.Foot, each.Head));
        bool isRight = point.X > building.Centre.X;
        // Peak offers one place and Foot two. IsClear turns down a repeat, so a higher count adds
        // no copies there.
        point = prop.on switch
        {
            Spot.Ceiling => point + new Vector2(0, MathF.Min(building.Size.Y, Hollow.Reach(point, Vector2.UnitY))),
            Spot.Side => point.WithX(flank.X),
            Spot.Foot => new Vector2(isRight ? building.Max.X : building.Min.X, layout.Floorplan.Ground),
            Spot.Roof => point.WithY(skyline.Terraces.Last(terrace => terrace.Left <= point.X).Top),
            Spot.Peak => skyline.Peak,
            _ => point,
        };
        // Facing is -1 on a right-hand flank.
        return new(prop, point, prop.on == Spot.Side ? flank.Facing < 0 : prop.on == Spot.Foot && isRight);
    }

    bool Fits(PlacedProp candidate)
    {
        // Depth is positive inside a region and negative outside. With a radius of 0.3, a wall
        // prop must be 0.43 away from the rooms and 0.42 inside the outline.
        var (point, radius) = (candidate.Centre, candidate.Prop.radius);
        bool isAboveGround = point.Y > layout.Floorplan.Ground + radius;
        // A ceiling prop's centre hangs one radius below the ceiling and can't be deeper than
        // that, so the 0.9 leaves slack for rounding. For a side, the exact comparison of X works
        // because Propose copied it from the flank.
        return candidate.Prop.on switch
        {
            Spot.Room => Hollow.Depth(point) >= radius && Hollow.Reach(point, -Vector2.UnitY) >= HeadHeight,
            Spot.Ceiling => Hollow.Depth(point) >= radius * 0.9f,
            Spot.Wall => isAboveGround && Hollow.Depth(point) <= -radius - RimWidth
                && skyline.Outline.Depth(point) >= radius + Corner
                && skyline.Outline.Reach(point, Vector2.UnitY) >= radius + Roof.Eaves,
            Spot.Side => isAboveGround && skyline.Flanks.Exists(flank =>
                flank.X == point.X && flank.Bottom + radius < point.Y && point.Y < flank.Top - radius - Roof.Eaves),
            Spot.Roof or Spot.Peak => skyline.Terraces.Exists(terrace =>
                terrace.Left + radius < point.X && point.X < terrace.Right - radius),
            _ => true,
        };
    }

    bool IsClear(PlacedProp candidate)
    {
        var (point, radius) = (candidate.Centre, candidate.Prop.radius);
        // A single thing's point is at its feet, so the test looks 0.6 higher; a heap's points are
        // used as they are.
        var bodies = layout.Things.SelectMany(thing =>
            thing.Points.Select(foot => thing.IsHeap ? foot : foot + new Vector2(0, 0.6f)));
        return layout.Pins.Where(pin => pin.IsBar)
                .All(pin => point.DistanceToSegment(pin.Tip, pin.Handle) > radius + PinShape.HandleRadius)
            && (!candidate.IsIndoors || bodies.All(body => Vector2.Distance(body, point) > radius + 0.45f))
            && placed.All(other => Vector2.Distance(other.Centre, point) > Gap(candidate.Prop, other.Prop))
            && (!candidate.IsInTheOpen || !landmarks.Exists(candidate.Area.IntersectsWith));

        // Two different props of radius 0.3 need 0.6 between centres, two copies of the same one
        // 1.3.
        static float Gap(Prop a, Prop b) => MathF.Max(a.radius + b.radius, a == b ? ApartFromOwnKind : 0);
    }

    /// <summary>Its own sequence, so that a look never changes what the game's random numbers do.</summary>
    float Next()
    {
        // The product wraps at 32 bits. Level index 1 starts at 7936 and first yields about 0.31.
        // Dropping the low 8 bits leaves 24, which a float holds exactly, so the result stays
        // below 1.
        state = state * 1664525 + 1013904223;
        return (state >> 8) / (float)(1 << 24);
    }
}
