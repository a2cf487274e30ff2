/*
 * Turns the words of one line into channels, cues or sections appended to a clip. Read branches on
 * the first word: mood, event and play have readings of their own, and any other word names the
 * bone or slot that the channels belong to. Keys are timed as shares of the clip, which events and
 * sections turn into seconds through its duration. Clip applies channels in the order they were
 * added, so a later line overwrites an earlier one that keys the same value.
 */
using Linchpin.Engine.Tweens;

namespace Linchpin.Engine.Skeletons.Reading;

/// <summary>Adds one line of keys to a clip.</summary>
sealed class ChannelReader(Rig rig, Clip clip, Line line)
{
    /// <summary>
    /// A step has a null ease, on which NumberChannel holds the last key's value until the next key
    /// is reached.
    /// </summary>
    static readonly Dictionary<string, Ease?> Eases = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["back"] = Ease.OutBack,
        ["bounce"] = Ease.OutBounce,
        ["step"] = null,
    };

    /// <summary>
    /// Serves only to work out indices into a pose; its values are never read.
    /// </summary>
    readonly Pose layout = rig.NewPose();

    public void Read(Func<string, Clip> findClip)
    {
        string[] rest = line.Words[1..];
        switch (line[0])
        {
            case "mood":
                ReadSwaps(layout.Whole, rest);
                break;
            case "event":
                var keys = ReadKeys(rest, lasting: true);
                clip.Cues.AddRange(keys.Times.Zip(keys.Values, (time, name) => (time * clip.Duration, name)));
                break;
            case "play":
                ReadSections(ReadKeys(rest, lasting: true), findClip);
                break;
            default:
                ReadChannels();
                break;
        }
    }

    public void ReadChannels()
    {
        // Joined before it is split, so that a bar may stand with or without spaces around it. An
        // empty part throws.
        foreach (string channel in string.Join(' ', line.Words[1..]).Split('|'))
        {
            if (channel.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var kind, .. var words])
                throw line.Error("Expected a channel and its keys.");
            ReadChannel(kind, words);
        }
    }

    void ReadChannel(string kindAndEase, string[] words)
    {
        // An ease on the channel's word, as in turn/linear, is the default for its keys. One on a
        // key wins, and shapes the way to that key, not from it.
        var (kind, ease) = SplitEase(kindAndEase, Eases["smooth"]);
        switch (kind)
        {
            case "turn": AddBone(Pose.Turn); break;
            case "x": AddBone(Pose.X); break;
            case "y": AddBone(Pose.Y); break;
            case "sx": AddBone(Pose.ScaleX); break;
            case "sy": AddBone(Pose.ScaleY); break;
            case "scale":
                AddBone(Pose.ScaleX);
                AddBone(Pose.ScaleY);
                break;
            case "tint":
                // A pose holds red, green and blue as separate numbers, so a tint becomes three
                // channels over the same keys; alpha is the fourth number.
                foreach (int part in (int[])[0, 1, 2])
                    Add(layout.IndexOfColor(SlotOrAll()) + part, word => line.ToColor(word)[part]);
                break;
            case "alpha": Add(layout.IndexOfColor(SlotOrAll()) + 3, line.ToNumber); break;
            case "show": ReadSwaps(rig.SlotIndex(line[0], line), words); break;
            default: throw line.Error($"\"{kind}\" is not one of turn, x, y, scale, sx, sy, tint, alpha, show.");
        }

        // The entry after the last slot tints the whole figure, except for effect slots.
        int SlotOrAll() => line[0] == "all" ? layout.Whole : rig.SlotIndex(line[0], line);
        void AddBone(int offset) => Add(Pose.IndexOfBone(rig.BoneIndex(line[0], line)) + offset, line.ToNumber);

        void Add(int index, Func<string, float> parse)
        {
            var keys = ReadKeys(words, lasting: false);
            var eased = Array.ConvertAll(keys.Values, value => SplitEase(value, ease));
            // The ~ is caught before parsing, as it is neither a number nor a colour. NaN makes
            // the channel keep what the pose held.
            float[] values = [.. eased.Select(key => key.Word == "~" ? float.NaN : parse(key.Word))];
            Ease?[] eases = [.. eased.Select(key => key.Ease)];
            clip.Channels.Add(new NumberChannel(index, keys.Times, keys.Repeats, values, eases));
        }
    }

    void ReadSwaps(int slot, string[] words)
    {
        var keys = ReadKeys(words, lasting: true);
        clip.Channels.Add(new SwapChannel(slot, keys.Times, keys.Repeats, Array.ConvertAll(keys.Values, Check)));

        // A null from "own" hands the slot back to what the game, the skin or the mood puts there.
        // The test for the mood's entry must come before the attachment lookups, because line[0]
        // is then no slot.
        string? Check(string name) =>
            name == "own" ? null
            : name == Rig.Nothing || rig.Moods.Contains(name) ? name
            : slot == layout.Whole ? throw line.Unknown("mood", name, rig.Moods)
            : rig.HasAttachment(line[0], name) ? name
            : throw line.Unknown("attachment", name, rig.AttachmentsOf(line[0]));
    }

    void ReadSections(Keys keys, Func<string, Clip> findClip)
    {
        for (int i = 0; i < keys.Values.Length; i++)
        {
            var inner = findClip(keys.Values[i].TrimEnd('!'));
            // A trailing ! plays the inner clip once, after which it holds its last moment.
            var section = new Clip.Section(inner, keys.Times[i] * clip.Duration, Loop: !keys.Values[i].EndsWith('!'));
            clip.Sections.Add(section);

            float end = clip.Duration * (i + 1 < keys.Times.Length ? keys.Times[i + 1] : 1);
            // Copies the inner cues once for each pass. With a section from 1 s to 2 s and an
            // inner clip of 0.4 s, passes start at 1, 1.4 and 1.8; a cue at 0.3 lands on 1.3 and
            // 1.7, and the one at 2.1 is dropped.
            for (float start = section.Start; start < end; start = section.Loop ? start + inner.Duration : end)
                clip.Cues.AddRange(inner.Cues.Select(c => (Time: start + c.Time, c.Name)).Where(c => c.Time <= end));
        }
    }

    Keys ReadKeys(string[] words, bool lasting) => new(line, words, clip.Duration, lasting);

    (string Word, Ease? Ease) SplitEase(string text, Ease? otherwise) =>
        text.Split('/') is not [var word, var name] ? (text, otherwise)
        : Eases.TryGetValue(name, out var ease) ? (word, ease)
        : throw line.Unknown("ease", name, Eases.Keys);
}
