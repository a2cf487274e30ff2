namespace Linchpin.Engine.Skeletons;

/// <summary>An animation of one rig: channels laid over another clip, or over several in a row.</summary>
public sealed class Clip
{
    const float SectionFade = 0.15f;

    internal Clip(string name, float duration) => (Name, Duration) = (name, duration);

    public string Name { get; }
    public float Duration { get; }
    public IReadOnlyList<(float Time, string Name)> Events => Cues;

    internal Clip? Basis { get; set; }
    internal List<Section> Sections { get; } = [];
    internal List<Channel> Channels { get; } = [];
    internal List<(float Time, string Name)> Cues { get; } = [];

    /// <summary>Overwrites what the clip keys, as it is that many seconds after its start.</summary>
    internal void Apply(Pose pose, float time, bool loop)
    {
        time = loop ? time % Duration : Math.Min(time, Duration);
        Basis?.Apply(pose, time / Duration * Basis.Duration, false);
        ApplySections(pose, time);
        foreach (var channel in Channels)
            channel.Apply(pose, time / Duration);
    }

    void ApplySections(Pose pose, float time)
    {
        int now = Sections.Count - 1;
        while (now >= 0 && Sections[now].Start > time)
            now--;
        if (now < 0)
            return;

        float weight = (time - Sections[now].Start) / SectionFade;
        if (now == 0 || weight >= 1)
        {
            Sections[now].Apply(pose, time);
            return;
        }
        var next = pose.Scratch();
        Sections[now].Apply(next, time);
        var blended = next.Scratch();
        blended.CopyFrom(pose);
        Sections[now - 1].Apply(blended, time);
        blended.Blend(next, weight);
        pose.CopyFrom(blended);
    }

    /// <summary>Another clip played inside this one.</summary>
    internal sealed record Section(Clip Clip, float Start, bool Loop)
    {
        public void Apply(Pose pose, float time) => Clip.Apply(pose, time - Start, Loop);
    }
}
