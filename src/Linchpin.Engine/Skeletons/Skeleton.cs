using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Skeletons;

/// <summary>
/// Plays and draws a rig, in the world or on a screen. Higher tracks lie over lower ones. A name that the rig lacks
/// is logged as an error and changes nothing.
/// </summary>
public sealed class Skeleton : Renderer
{
    public required Rig rig;

    /// <summary>The clip it starts with.</summary>
    [ClipName] public string? clip;
    public bool loop = true;

    /// <summary>The skin it wears; change it with <see cref="SetSkin"/>.</summary>
    [SkinName] public string? skin;

    /// <summary>The attachments it starts with, by slot.</summary>
    [AttachmentName] public Dictionary<string, string> show = [];

    public float speed = 1;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool unscaled;

    public bool flipX;
    public bool flipY;

    readonly List<Track> tracks = [];
    Figure? figure;

    /// <summary>Raised for each named event that a playing clip passes.</summary>
    public event Action<TrackEntry, string>? Event;

    /// <summary>The area it covers just now, in its object's space.</summary>
    public SKRect Bounds => Posed().Measure();

    // Set up on first use, since a neighbour's creation may come before this component's own.
    Figure Figure => figure ?? SetUp();

    public TrackEntry? Current(int track = 0) => TrackAt(track).Current;

    /// <summary>Fades into a clip from its start, and forgets what was queued on that track.</summary>
    public TrackEntry? Play(string name, bool loop = true, int track = 0) =>
        FindClip(name) is { } found ? TrackAt(track).Play(found, loop) : null;

    /// <summary>Plays a clip that many seconds into the one before it, or with no delay when that completes.</summary>
    public TrackEntry? Queue(string name, bool loop = true, float delay = 0, int track = 0) =>
        FindClip(name) is { } found ? TrackAt(track).Queue(found, loop, delay) : null;

    public void Stop(int track = 0) => TrackAt(track).Clear();

    /// <summary>Begins anew from its clip, skin and show fields. Listeners stay.</summary>
    public void Restart() => SetUp();

    /// <summary>
    /// Cuts the pieces of every figure that the prefab makes on a spare core, so that the first of them to come on
    /// stage does not hold up its frame. For figures that turn up while a scene is played.
    /// </summary>
    public static void DressAhead(Prefab prefab)
    {
        foreach (var skeleton in prefab.Blueprint.Build(isPartial: true).GetAllInChildren<Skeleton>())
            skeleton.rig.OutfitOf(skeleton.skin)?.CutAhead();
    }

    /// <summary>Changes the skin (null for none) and takes off the attachments set so far.</summary>
    public void SetSkin(string? name)
    {
        var dressed = Figure;
        if (rig.OutfitOf(name) is not { } outfit)
        {
            Complain("skin", name);
            return;
        }
        (skin, dressed.Outfit) = (name, outfit);
        Array.Clear(dressed.Attachments);
    }

    /// <summary>Puts an attachment or a mood into a slot, or empties it.</summary>
    public void SetAttachment(string slot, string? name)
    {
        name = string.IsNullOrEmpty(name) ? Rig.Nothing : name;
        if (rig.SlotIndex(slot) is not (>= 0 and int index))
            Complain("slot", slot);
        else if (!rig.Moods.Contains(name) && !rig.HasAttachment(slot, name))
            Complain("attachment", $"{slot}.{name}");
        else
            Figure.Attachments[index] = name;
    }

    /// <summary>What <see cref="SetAttachment"/> last put into a slot, if it is still there.</summary>
    public string? GetAttachment(string slot) =>
        rig.SlotIndex(slot) is >= 0 and int index && Figure.Attachments[index] != Rig.Nothing
            ? Figure.Attachments[index]
            : null;

    /// <summary>From a bone's space (units from its pivot, turning with it) to the world.</summary>
    public Matrix3x2 BoneMatrix(string bone)
    {
        if (rig.BoneIndex(bone) is >= 0 and int index)
            return Posed().SpaceOf(index) * Object.Matrix;
        Complain("bone", bone);
        return Object.Matrix;
    }

    public override void Draw(SKCanvas canvas) => Posed().Draw(canvas, Tint);

    protected override void OnCreate() => _ = Figure;

    protected internal override void OnUpdate()
    {
        for (int i = 0; i < tracks.Count; i++)
            tracks[i].Advance(speed * (unscaled ? Time.UnscaledDelta : Time.Delta));
    }

    Figure SetUp()
    {
        figure = new Figure(rig);
        tracks.ForEach(track => track.Clear());
        SetSkin(skin);
        foreach (var (slot, name) in show)
            SetAttachment(slot, name);
        if (!string.IsNullOrEmpty(clip))
            Play(clip, loop);
        return figure;
    }

    Figure Posed()
    {
        Figure.Strike(tracks, flipX, flipY);
        return Figure;
    }

    Track TrackAt(int index)
    {
        _ = Figure;
        while (tracks.Count <= index)
            tracks.Add(new Track(rig.Fade, Raise));
        return tracks[index];
    }

    void Raise(TrackEntry entry, string name) => Event?.Invoke(entry, name);

    Clip? FindClip(string name)
    {
        var found = rig.FindClip(name);
        if (found is null)
            Complain("clip", name);
        return found;
    }

    void Complain(string kind, string? name) => Log.Error($"{this}: the rig {rig} has no {kind} \"{name}\".");
}
