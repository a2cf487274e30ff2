/*
 * Stores the texts of a rig's clips by name and turns one into a Clip when a lookup first needs
 * it. Add collects the versions of a name, oldest generation first. The public lookup builds the
 * newest version, while the private one resolves a name met inside a clip to an older version or
 * another clip. Build caches the result and Read may come back to it through that private lookup,
 * so one request can build a chain of clips.
 */
using Linchpin.Engine.Content;

namespace Linchpin.Engine.Skeletons.Reading;

/// <summary>A rig's clips, each built from its text when first asked for: most scenes use few of them.</summary>
sealed class ClipLibrary(Rig rig)
{
    readonly OrderedDictionary<string, List<ClipSource>> sources = [];
    /// <summary>
    /// A null value marks a clip whose building has begun but not ended.
    /// </summary>
    readonly Dictionary<ClipSource, Clip?> built = [];

    public IEnumerable<string> Names => sources.Keys;

    public void Add(ClipSource source)
    {
        if (!sources.TryGetValue(source.Name, out var versions))
            sources[source.Name] = versions = [];
        // Comparing with the last version is enough, because RigReader adds sources in rising
        // generations.
        if (versions is [.., var twin] && twin.Generation == source.Generation)
            throw source.Header.Error($"Clip \"{source.Name}\" is also at {twin.Header.File}:{twin.Header.Number}.");
        versions.Add(source);
    }

    public Clip? Find(string name) => sources.TryGetValue(name, out var versions) ? Build(versions[^1]) : null;

    /// <summary>What a name means inside a clip: never that clip, nor what a later rig put in its place.</summary>
    Clip Find(string name, ClipSource user, Line line) =>
        Build(sources.GetValueOrDefault(name)?.FindLast(other => other != user && other.Generation <= user.Generation)
            ?? throw line.Unknown("clip", name, Names));

    Clip Build(ClipSource source)
    {
        if (built.TryGetValue(source, out var clip))
            return clip ?? throw source.Header.Error($"Clip \"{source.Name}\" is made from itself.");
        // The mark must stand before Read starts, so that a chain of clips leading back here ends
        // in an error, not endless recursion.
        built[source] = null;
        try
        {
            return built[source] = Read(source);
        }
        catch (ContentException)
        {
            // Without this the mark would stay, and the next lookup would blame a loop instead of
            // the real fault.
            built.Remove(source);
            throw;
        }
    }

    Clip Read(ClipSource source)
    {
        var header = source.Header;
        if (header.Words is not ([_, _, _] or [_, _, _, "from", _]))
            throw header.Error("Expected: clip NAME SECONDS [from OTHER].");
        var clip = new Clip(source.Name, header.ToPositive(header[2]));
        if (header.Words.Length > 3)
        {
            // For "clip walk 2 from walk" in generation 1, this finds the walk of generation 0.
            var basis = clip.Basis = Find(header[4], source, header);
            // Cues keep their share of the length: one at 0.5 of a 2 second basis lands at 0.25 in
            // a 1 second clip.
            clip.Cues.AddRange(basis.Cues.Select(cue => (cue.Time / basis.Duration * clip.Duration, cue.Name)));
        }

        foreach (var line in source.Lines)
            new ChannelReader(rig, clip, line).Read(name => Find(name, source, line));
        // Track raises cues in list order, and inherited ones may now be mixed with the clip's
        // own.
        clip.Cues.Sort((a, b) => a.Time.CompareTo(b.Time));
        return clip;
    }
}
