namespace Linchpin.Game.Levels.Themes;

public readonly record struct PlacedProp(Prop Prop, Vector2 Point, bool IsMirrored)
{
    public bool IsIndoors => Prop.on is Spot.Room or Spot.Ceiling;
}

/// <summary>Finds places for a theme's props that keep clear of the puzzle. A level always gets the same ones.</summary>
sealed class PropPlacer(LevelLayout layout, Skyline skyline)
{
    const int Tries = 80;
    const float RimWidth = 0.13f, HeadHeight = 1.15f, ApartFromOwnKind = 1.3f;

    readonly List<PlacedProp> placed = [];
    uint state = (uint)layout.Index * 7919 + 17;

    Region Hollow => layout.Floorplan.Hollow;

    public List<PlacedProp> Place(Theme theme)
    {
        foreach (var prop in theme.props)
        {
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
        bool isRight = point.X > building.Centre.X;
        float edge = isRight ? building.Max.X : building.Min.X;
        return prop.on switch
        {
            Spot.Ceiling => new(prop, point + new Vector2(0, MathF.Min(building.Size.Y, Hollow.Reach(point, Vector2.UnitY))), false),
            Spot.Side => new(prop, point.WithX(edge), isRight),
            Spot.Foot => new(prop, new Vector2(edge, layout.Floorplan.Ground), isRight),
            Spot.Roof => new(prop, point.WithY(skyline.Terraces.Last(terrace => terrace.Left <= point.X).Top), false),
            Spot.Peak => new(prop, skyline.Peak, false),
            _ => new(prop, point, false),
        };
    }

    bool Fits(PlacedProp candidate)
    {
        var (point, radius) = (candidate.Point, candidate.Prop.radius);
        bool isAboveGround = point.Y > layout.Floorplan.Ground + radius;
        return candidate.Prop.on switch
        {
            Spot.Room => Hollow.Depth(point) >= radius && Hollow.Reach(point, -Vector2.UnitY) >= HeadHeight,
            Spot.Ceiling => Hollow.Depth(point - new Vector2(0, radius)) >= radius * 0.9f,
            Spot.Wall => isAboveGround && skyline.Outline.Depth(point) >= radius && Hollow.Depth(point) <= -radius - RimWidth,
            Spot.Side => isAboveGround && skyline.Outline.Depth(point + new Vector2(0, radius)) > -0.01f,
            Spot.Roof or Spot.Peak => skyline.Terraces.Exists(terrace => terrace.Left + radius < point.X && point.X < terrace.Right - radius),
            _ => true,
        };
    }

    bool IsClear(PlacedProp candidate)
    {
        var (point, radius) = (candidate.Point, candidate.Prop.radius);
        var bodies = layout.Things.SelectMany(thing => thing.Points.Select(foot => thing.IsHeap ? foot : foot + new Vector2(0, 0.6f)));
        return layout.Pins.All(pin => !pin.IsBar || point.DistanceToSegment(pin.Tip, pin.Handle) > radius + PinShape.HandleRadius)
            && (!candidate.IsIndoors || bodies.All(body => Vector2.Distance(body, point) > radius + 0.45f))
            && placed.All(other => Vector2.Distance(other.Point, point)
                > (other.Prop == candidate.Prop ? MathF.Max(ApartFromOwnKind, 2 * radius) : radius + other.Prop.radius));
    }

    /// <summary>Its own sequence, so that a look never changes what the game's random numbers do.</summary>
    float Next()
    {
        state = state * 1664525 + 1013904223;
        return (state >> 8) / (float)(1 << 24);
    }
}
