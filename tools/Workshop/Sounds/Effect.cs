/*
 * Splits the score lines of a folder into effects and renders each to a single channel. ReadAll
 * gathers the pieces of an effect, the first of which is its head and the rest its layers. Render
 * mixes the takes of the layers, then adds the room, removes rumble and loops or trims. Mastering
 * comes last, so that the loudness is that of the finished sound.
 */
namespace Linchpin.Workshop.Sounds;

/// <summary>A mono sound effect: "NAME SETTINGS + LAYER + LAYER", running on over lines that start with "+".</summary>
public sealed class Effect(string folder, List<ScoreLine> lines) : Score($"{folder}/{lines[0][0]}", lines)
{
    const float UsualLoudness = -18;

    ScoreLine Head => Lines[0];

    public override bool IsLoop => Head.Text("loop") != null;

    public override float Loudness => UsualLoudness + Head.Setting("level", 0);

    public static List<Effect> ReadAll(string folder, List<ScoreLine> lines)
    {
        var effects = new List<List<ScoreLine>>();
        foreach (var line in lines)
        {
            if (line.Words[0] != "+" || effects.Count == 0)
                effects.Add([]);
            // "click + noise 0.2 + saw 0.1 400" becomes the pieces "click", "noise 0.2" and "saw
            // 0.1 400".
            effects[^1].AddRange(string.Join(' ', line.Words).Split('+', StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => line with { Words = piece.Trim().Split(' ') }));
        }
        return [.. effects.Select(pieces => new Effect(folder, pieces))];
    }

    public override float[][] Render()
    {
        Head.Allow("level", "loop", "room");
        if (Lines.Count < 2 || Head.Plain.Length > 1)
            throw Head.Error("an effect is a name, then each of its layers after a '+'");

        // The seed comes from the text, so an unchanged score draws the same random numbers. Seven
        // hex digits are 28 bits, which fit an int without touching its sign.
        var random = new Random(Convert.ToInt32(Fingerprint[..7], 16));
        // The list keeps the takes, since walking the query again would render them anew with
        // other random numbers.
        var takes = Lines.Skip(1).SelectMany(line => new Layer(line, random).Takes()).ToList();
        // Add wraps what runs over the end, so there must be space for the take that ends last.
        var sound = new float[takes.Max(take => take.Start + take.Sound.Length) + Samples.Count(0.02)];
        foreach (var take in takes)
            Samples.Add(sound, take.Sound, take.Start);
        if (Head.Setting("room", 0) is > 0 and var room)
            sound = Room.Around(sound, room);

        var rumble = new Filter();
        for (var i = 0; i < sound.Length; i++)
            sound[i] = rumble.Next(sound[i], 35).High;
        return Samples.Master(Loudness,
            IsLoop ? Samples.Wrap(sound, Samples.Count(Head.Setting("loop", 1))) : Samples.Trim(sound));
    }
}
