namespace Linchpin.Engine.Skeletons;

/// <summary>Plays one clip at a time, fading in from those before it and handing over to those queued.</summary>
sealed class Track(float fade, Action<TrackEntry, string> raise)
{
    // Sums of sixtieths fall just short of round numbers, which would make a call one tick late.
    const float Slack = 1e-4f;

    readonly List<TrackEntry> fading = [];
    readonly List<TrackEntry> queued = [];

    public TrackEntry? Current { get; private set; }

    public TrackEntry Play(Clip clip, bool loop)
    {
        queued.Clear();
        return Begin(new TrackEntry(clip, loop));
    }

    public TrackEntry Queue(Clip clip, bool loop, float delay)
    {
        if ((queued.Count > 0 ? queued[^1] : Current) is not { } before)
            return Play(clip, loop);
        float rounds = before.Loop ? MathF.Floor(before.Time / before.Clip.Duration) + 1 : 1;
        queued.Add(new TrackEntry(clip, loop) { StartsAt = delay > 0 ? delay : rounds * before.Clip.Duration + delay });
        return queued[^1];
    }

    public void Clear()
    {
        Current = null;
        fading.Clear();
        queued.Clear();
    }

    TrackEntry Begin(TrackEntry entry)
    {
        // A clip that never ran was never seen, so there is nothing to fade from.
        if (Current is { Age: > 0 })
            fading.Add(Current);
        return Current = entry;
    }

    public void Advance(float seconds)
    {
        if (Current is not { } entry || seconds <= 0)
            return;
        foreach (var old in fading)
            Run(old, seconds);
        float before = entry.Age == 0 ? entry.Time - Slack : entry.Time + Slack;
        Run(entry, seconds);
        while (fading.Count > 0 && (fading.Count > 1 ? fading[1] : entry).Age >= fade)
            fading.RemoveAt(0);

        Report(entry, before, entry.Time + Slack);
        if (Current == entry && queued.Count > 0 && entry.Time + Slack >= queued[0].StartsAt)
        {
            Begin(queued[0]);
            queued.RemoveAt(0);
        }
    }

    static void Run(TrackEntry entry, float seconds)
    {
        entry.Time += seconds * entry.Speed;
        entry.Age += seconds;
    }

    /// <summary>Raises what lies between two times, in order, until a handler plays something else.</summary>
    void Report(TrackEntry entry, float after, float upTo)
    {
        float length = entry.Clip.Duration;
        int last = entry.Loop ? (int)(upTo / length) : 0;
        for (int round = entry.Loop ? (int)(after / length) : 0; round <= last; round++)
        {
            foreach (var (time, name) in entry.Clip.Cues)
            {
                if (IsDue(round * length + time))
                    raise(entry, name);
            }
            if (IsDue((round + 1) * length))
                entry.Complete();
        }

        bool IsDue(float time) => time > after && time <= upTo && Current == entry;
    }

    /// <summary>Lays this track over a pose, using another for the tracks below.</summary>
    public void Apply(Pose pose, Pose below)
    {
        if (Current is null)
            return;
        below.CopyFrom(pose);
        for (int i = 0; i <= fading.Count; i++)
        {
            var entry = i < fading.Count ? fading[i] : Current;
            var own = below.Scratch();
            entry.Clip.Apply(own, entry.Time, entry.Loop);
            if (i == 0 || entry.Age >= fade)
                pose.CopyFrom(own);
            else
                pose.Blend(own, entry.Age / fade);
        }
    }
}
