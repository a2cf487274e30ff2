using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Enemies.Devices;

/// <summary>Shuttles between two points for as long as the scene lives.</summary>
public sealed class MovingPlatform : Component
{
    /// <summary>The two ends, in the world. If empty, it goes by <see cref="travel"/> from where it stands.</summary>
    public Vector2[] points = [];
    public Vector2 travel;
    public float speed = 2, wait = 1.5f, delay;
    /// <summary>Which end is next.</summary>
    public int cycleIndex = 1;
    /// <summary>Drawn from end to end.</summary>
    public LineRenderer? track;

    protected override void OnStart()
    {
        if (points.Length < 2)
            points = [Position, Position + travel];
        Position = points[0];
        track?.points = [.. points];
        Run(Cycle());
    }

    Routine Cycle()
    {
        yield return Wait.Seconds(delay);
        for (; ; cycleIndex++)
        {
            yield return this.Glide(points[cycleIndex % 2], speed);
            yield return Wait.Seconds(wait);
        }
    }
}
