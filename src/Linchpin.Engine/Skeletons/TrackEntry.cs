namespace Linchpin.Engine.Skeletons;

/// <summary>One playing of a clip on a skeleton.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(Clip clip, bool loop) => (Clip, Loop) = (clip, loop);

    /// <summary>Raised at the clip's end, and for a loop at the end of every round.</summary>
    public event Action? Completed;

    public Clip Clip { get; }
    public string Name => Clip.Name;
    public bool Loop { get; }
    public float Speed { get; set; } = 1;

    /// <summary>Seconds played so far, counting on past the end.</summary>
    public float Time { get; set; }

    public bool IsComplete => Time >= Clip.Duration;

    /// <summary>While queued: the time of the entry before it at which it takes over.</summary>
    internal float StartsAt { get; init; }

    /// <summary>Seconds since it took over, whatever its own speed.</summary>
    internal float Age { get; set; }

    internal void Complete() => Completed?.Invoke();
}
