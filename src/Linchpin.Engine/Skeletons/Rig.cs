using Linchpin.Engine.Skeletons.Reading;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Skeletons;

/// <summary>The bones, pieces, skins and clips of content/rigs/NAME.rig; see docs/characters.md.</summary>
public sealed class Rig : IAsset<Rig>
{
    public const string Folder = "rigs/", Extension = ".rig";

    /// <summary>The attachment that empties a slot.</summary>
    internal const string Nothing = "none";

    /// <summary>The name of a plain piece that leaves the inherited moods in place.</summary>
    internal const string Usual = "usual";

    Rig(string name)
    {
        Name = name;
        Clips = new ClipLibrary(this);
        Bare = new Outfit(this, [], null);
        new RigReader(this).Read(Folder + name + Extension);
    }

    /// <summary>The name of every rig in the content folder.</summary>
    public static IEnumerable<string> All =>
        Assets.List(Folder.TrimEnd('/'), Extension).Select(path => path[Folder.Length..^Extension.Length]);

    public string Name { get; }
    public IEnumerable<string> ClipNames => Clips.Names;
    public IEnumerable<string> SkinNames => Outfits.Keys;
    public IEnumerable<string> BoneNames => Bones.Select(bone => bone.Name);
    public IEnumerable<string> SlotNames => Slots.Select(slot => slot.Name);
    public IEnumerable<string> EventNames => ClipNames.SelectMany(name => FindClip(name)!.Cues).Select(cue => cue.Name);

    internal float PixelsPerUnit { get; set; } = Sprite.PixelsPerUnit;
    internal float Fade { get; set; } = 0.12f;
    public bool IsMirrored { get; internal set; }
    internal (Vector2 From, Vector2 To)? PortraitFrame { get; set; }
    internal List<Bone> Bones { get; } = [new("root", -1)];
    internal List<Slot> Slots { get; } = [];
    internal HashSet<string> Moods { get; } = [];
    internal List<Artwork> Art { get; } = [];
    internal List<Line> Dressing { get; } = [];
    internal List<Line> StanceLines { get; } = [];
    internal List<Line> RestLines { get; } = [];
    internal OrderedDictionary<string, Outfit> Outfits { get; } = [];
    internal Outfit Bare { get; }
    internal ClipLibrary Clips { get; }

    /// <summary>Held while a piece of any of its outfits is cut.</summary>
    internal Lock Cutting { get; } = new();

    /// <summary>What holds wherever no clip says otherwise.</summary>
    internal Pose Stance => field ??= ReadPose(StanceLines);

    /// <summary>What is added to every clip.</summary>
    internal Pose Rest => field ??= ReadPose(RestLines);

    public static Rig Load(string name) => new(name);

    public Clip? FindClip(string name) => Clips.Find(name);

    /// <summary>The outfit of a skin, the bare one for none, or null for a skin the rig lacks.</summary>
    internal Outfit? OutfitOf(string? skin) =>
        string.IsNullOrEmpty(skin) ? Bare : Outfits.GetValueOrDefault(skin);

    public IEnumerable<string> AttachmentsOf(string slot) =>
        Art.Concat(Outfits.Values.SelectMany(outfit => outfit.Art)).SelectMany(art => art.NamesOf(slot)).Distinct();

    /// <summary>Reads everything that is otherwise read on first use, and fails on the first fault.</summary>
    public void Check()
    {
        foreach (var outfit in Outfits.Values.Prepend(Bare))
            outfit.Check();
        foreach (string name in ClipNames)
            FindClip(name);
        _ = (Stance, Rest);
    }

    public override string ToString() => Name;

    internal bool HasAttachment(string slot, string name) => name == Nothing || AttachmentsOf(slot).Contains(name);

    internal Pose NewPose() => new(Bones.Count, Slots.Count);

    internal int BoneIndex(string name) => IndexOf(Bones, name, static bone => bone.Name);

    internal int SlotIndex(string name) => IndexOf(Slots, name, static slot => slot.Name);

    internal int BoneIndex(string name, Line line) =>
        BoneIndex(name) is >= 0 and int index ? index : throw line.Unknown("bone", name, BoneNames);

    internal int SlotIndex(string name, Line line) =>
        SlotIndex(name) is >= 0 and int index ? index : throw line.Unknown("slot", name, SlotNames);

    // Followers ask every tick, so no closure.
    static int IndexOf<T>(List<T> items, string name, Func<T, string> nameOf)
    {
        int index = items.Count - 1;
        while (index >= 0 && nameOf(items[index]) != name)
            index--;
        return index;
    }

    Pose ReadPose(List<Line> lines)
    {
        var still = new Clip("", 1);
        foreach (var line in lines)
            new ChannelReader(this, still, line).ReadChannels();
        var pose = NewPose();
        still.Apply(pose, 0, loop: false);
        return pose;
    }
}
