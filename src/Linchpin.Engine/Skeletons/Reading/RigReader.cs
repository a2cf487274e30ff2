/*
 * Applies the text of a rig to a Rig under construction. Reading a path first recurses into the
 * rig named by its base line, then applies its own lines and those of its clip files, so later
 * rigs add to or replace what they inherit. The reader of single lines picks the action by the
 * first word, and the Add and Move helpers change bones and slots. Lines can name only bones and
 * slots that exist by then, so their order counts. The paths opened are remembered along the whole
 * chain, while the drawings, placed bones and current clip are reset after each rig.
 */
using Linchpin.Engine.Content;

namespace Linchpin.Engine.Skeletons.Reading;

/// <summary>Fills a rig from its files and those of the rigs it inherits, oldest first.</summary>
sealed class RigReader(Rig rig)
{
    readonly HashSet<string> opened = [];
    /// <summary>
    /// Bones that the current rig added or moved by name; Shift leaves them and what hangs from
    /// them alone.
    /// </summary>
    readonly HashSet<Bone> placed = [];
    readonly List<Artwork> drawings = [];
    /// <summary>
    /// The clip that indented lines join, or null after a line of another kind.
    /// </summary>
    ClipSource? clip;
    int generation;

    public void Read(string path)
    {
        opened.Add(path);
        string stem = path[..^Rig.Extension.Length];
        List<Line> lines = [.. Line.Read(path)];
        // Only the first line can name a base; further down the word is refused as unknown.
        if (lines is [{ Words: ["base", var name] } first, ..])
        {
            string inherited = Rig.Folder + name + Rig.Extension;
            // Catches a rig that inherits from itself, directly or through others, before the
            // recursion could run on.
            if (opened.Contains(inherited) || !Assets.Exists(inherited))
                throw first.Error($"There is no other rig \"{name}\" to inherit from.");
            // This must come before any of this rig's own work, since the inner call clears the
            // shared state as it ends.
            Read(inherited);
            lines.RemoveAt(0);
        }

        if (Assets.Exists(stem + ".svg"))
            rig.Art.Add(NewDrawing(stem + ".svg"));
        foreach (var line in lines.Concat(Assets.List(stem, ".clips").SelectMany(Line.Read)))
            Read(line);

        // Pieces remember the pivots they were drawn for, so that they go along when a later rig moves them.
        foreach (var drawing in drawings)
            drawing.Pivots = rig.Bones.ToDictionary(bone => bone, bone => bone.Pivot);
        // Otherwise the next rig would overwrite these pivots with its own.
        drawings.Clear();
        // A later rig may again carry these bones along with their parents.
        placed.Clear();
        clip = null;
        generation++;
    }

    void Read(Line line)
    {
        if (line.IsIndented)
        {
            (clip ?? throw line.Error("Only the lines of a clip are indented.")).Lines.Add(line);
            return;
        }

        clip = null;
        string[] rest = line.Words[1..];
        switch (line[0])
        {
            case "clip": rig.Clips.Add(clip = new ClipSource(line, generation)); break;
            case "size": rig.PixelsPerUnit = line.ToPositive(line[1]); break;
            case "fade": rig.Fade = line.ToNumber(line[1]); break;
            case "portrait": rig.PortraitFrame = (line.ToPoint(line[1]), line.ToPoint(line[2])); break;
            case "mirror": rig.IsMirrored = true; break;
            case "moods": rig.Moods.UnionWith(rest); break;
            case "art": rig.Art.Add(NewDrawing(line.Beside(line[1]))); break;
            case "bone": AddBone(line); break;
            case "slot": AddSlot(line); break;
            // The copy loses its keyword but keeps file and number for errors. Rig parses it when
            // the stance is first asked for, after the bones and slots of all generations are in.
            case "stance": rig.StanceLines.Add(line with { Words = rest }); break;
            case "rest": rig.RestLines.Add(line with { Words = rest }); break;
            case "paint" or "show": rig.Dressing.Add(line with { Words = rest }); break;
            case "skin":
                var art = rest.Where(IsDrawing).Select(file => NewDrawing(line.Beside(file)));
                var dressing = line with { Words = [.. rest.Skip(1).Where(word => !IsDrawing(word))] };
                // Spreading the query here is what creates the drawings, in time to get their
                // pivots. A skin of the same name replaces the inherited one.
                rig.Outfits[line[1]] = new Outfit(rig, [.. art], dressing);
                break;
            case "pivot":
                // Words go in pairs of bone and point; a bone without its point fails in the
                // indexer.
                for (int i = 1; i < line.Words.Length; i += 2)
                    MovePivot(rig.Bones[rig.BoneIndex(line[i], line)], line.ToPoint(line[i + 1]));
                break;
            default: throw line.Error($"A line cannot begin with \"{line[0]}\" here.");
        }

        static bool IsDrawing(string word) => word.EndsWith(".svg");
    }

    Artwork NewDrawing(string path)
    {
        drawings.Add(new Artwork(path, rig));
        return drawings[^1];
    }

    void AddBone(Line line)
    {
        if (rig.BoneNames.Contains(line[1]))
            throw line.Error($"There is a bone \"{line[1]}\" already: move it with \"pivot\".");
        // The parent must already be in the list, so parents have lower indexes than their
        // children and Shift's recursion ends.
        rig.Bones.Add(new Bone(line[1], rig.BoneIndex(line[2], line)) { Pivot = line.ToPoint(line[3]) });
        placed.Add(rig.Bones[^1]);
    }

    void MovePivot(Bone bone, Vector2 to)
    {
        // Marked so that a later move of its parent in this rig does not drag it: "pivot" for arm
        // and hand leaves both where written, in either order.
        placed.Add(bone);
        Shift(bone, to - bone.Pivot);
    }

    void Shift(Bone bone, Vector2 by)
    {
        bone.Pivot += by;
        int index = rig.Bones.IndexOf(bone);
        // The root is only the origin: moving it leaves the figure where it was drawn.
        foreach (var child in rig.Bones.Where(child => index > 0 && child.Parent == index && !placed.Contains(child)))
            Shift(child, by);
    }

    void AddSlot(Line line)
    {
        string name = line[1];
        // The pattern needs a third word, so a slot may itself be called "effect".
        bool isEffect = line.Words is [_, _, .., "effect"];
        string[] words = line.Words[2..^(isEffect ? 1 : 0)];
        int old = rig.Slots.FindIndex(slot => slot.Name == name);
        // Noted before the old slot goes, so that a line without a bone keeps the inherited one.
        int? oldBone = old < 0 ? null : rig.Slots[old].Bone;
        if (old >= 0)
            rig.Slots.RemoveAt(old);

        int place = rig.Slots.Count;
        if (words is [.., "behind" or "over", var neighbour])
        {
            // Looked up after the removal, so the index fits the shortened list: with a, b, c,
            // "slot a over b" finds b at 0, inserts at 1 and gives b, a, c. Without a neighbour
            // the slot goes to the end, even if it existed before.
            place = rig.SlotIndex(neighbour, line) + (words[^2] == "over" ? 1 : 0);
            words = words[..^2];
        }
        // With no bone named, a new slot takes the bone that shares its name, and fails if there
        // is none.
        int bone = words switch
        {
            [] => oldBone ?? rig.BoneIndex(name, line),
            [var named] => rig.BoneIndex(named, line),
            _ => throw line.Error("Expected: slot NAME [BONE] [behind SLOT | over SLOT] [effect]."),
        };
        rig.Slots.Insert(place, new Slot(name, bone, isEffect));
    }
}
