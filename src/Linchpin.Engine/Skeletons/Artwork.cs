/*
 * Cuts the pieces of a rig out of one SVG drawing, each as a small SVG of its own with the
 * palette's colours written in. The drawing is parsed and its ids are indexed on first use; Cut
 * then isolates an element, replaces its colour names and keeps the result for that element and
 * palette. Check walks the same steps over the whole drawing without making pieces, so that
 * mistakes surface early. Problems in the drawing are thrown with the line they stand on.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Skeletons;

/// <summary>An SVG file of a rig, whose elements are pieces by their ids: <c>slot</c> or <c>slot.name</c>.</summary>
sealed partial class Artwork(string path, Rig rig)
{
    /// <summary>How far pieces may reach beyond the view box.</summary>
    const float Margin = 300;

    /// <summary>
    /// A null is kept too, so an empty group is not examined again. The offset is kept with the
    /// piece, so Pivots must be set before the first cut.
    /// </summary>
    readonly Dictionary<(XElement, Palette), Piece?> cut = [];

    /// <summary>The pivots that the pieces were drawn around.</summary>
    public Dictionary<Bone, Vector2> Pivots { get; set; } = [];

    XElement Root => field ??= Assets.Cached(path, Parse);

    Dictionary<(string Slot, string? Name), XElement> Pieces => field ??= FindPieces();

    public bool Has(string slot, string? name) => Pieces.ContainsKey((slot, name));

    /// <summary>
    /// The unnamed piece of a slot has a null name, which OfType drops.
    /// </summary>
    public IEnumerable<string> NamesOf(string slot) =>
        Pieces.Keys.Where(key => key.Slot == slot).Select(key => key.Name).OfType<string>();

    /// <summary>
    /// Throws when the slot has no such piece, which Has can tell beforehand.
    /// </summary>
    public Piece? Cut(Slot slot, string? name, Palette palette)
    {
        var element = Pieces[(slot.Name, name)];
        if (!cut.TryGetValue((element, palette), out var piece))
            cut[(element, palette)] = piece = Cut(slot, element, palette);
        return piece;
    }

    Piece? Cut(Slot slot, XElement element, Palette palette)
    {
        if (element is { Name.LocalName: "g", HasElements: false })
            return null;
        string svg = ColorName().Replace(Isolate(element).ToString(SaveOptions.DisableFormatting),
            match => FindColor(match, palette, element));
        // How far the bone's pivot lies from the one drawn around: (10, 40) against (8, 40) gives
        // (2, 0), and a bone without an entry gives zero.
        var bone = rig.Bones[slot.Bone];
        return new Piece(
            // By a digest: the text itself, kept as a name, would outlive its parsing.
            Assets.Cached(Digest(svg), _ => new Cutout(Sprite.FromSvg(path, () => svg))),
            bone.Pivot - Pivots.GetValueOrDefault(bone, bone.Pivot));
    }

    public void Check(Palette palette)
    {
        // Reading the index builds it, which throws on unknown slots and doubled ids.
        _ = Pieces;
        foreach (var attribute in Root.DescendantsAndSelf().Attributes())
        {
            foreach (Match match in ColorName().Matches(attribute.Value))
                FindColor(match, palette, attribute);
        }
        // The result is dropped: isolating the root follows every element's references, and throws
        // on one that leads nowhere.
        Isolate(Root);
    }

    static XElement Parse(string path)
    {
        try
        {
            return XElement.Parse(Assets.Text(path), LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(path, error.LineNumber, $"This is not valid SVG: {error.Message}");
        }
    }

    static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    Dictionary<(string, string?), XElement> FindPieces()
    {
        Dictionary<(string, string?), XElement> found = [];
        // Ids inside defs are targets for references, not pieces.
        foreach (var element in Root.Descendants().Where(each => each.Ancestors().All(a => a.Name.LocalName != "defs")))
        {
            if (IdOf(element)?.Split('.') is not [var slot, .. var names])
                continue;
            if (!rig.SlotNames.Contains(slot))
                throw Error(element, $"Unknown slot \"{slot}\".{Spelling.Suggest(slot, rig.SlotNames)}");
            // "arm" is filed under a null name, "arm.open" under "open", and "arm.open.shut" under
            // both names, sharing one element.
            foreach (string? name in names.DefaultIfEmpty())
            {
                if (!found.TryAdd((slot, name), element))
                    throw Error(element, $"\"{IdOf(element)}\" is drawn twice.");
            }
        }
        return found;
    }

    /// <summary>An SVG of one element inside its groups, with only the definitions that it needs.</summary>
    XElement Isolate(XElement piece)
    {
        // Works on a copy, as the parsed tree is cached. Ancestors run from the nearest outwards,
        // so each wraps the last, bringing its attributes but not its other children; the root is
        // left for the end.
        var body = new XElement(piece);
        foreach (var group in piece.Ancestors().SkipLast(1))
            body = new XElement(group.Name, group.Attributes(), body);

        List<XElement> needed = [piece];
        // The list grows while it is walked, so a definition's own references are followed as
        // well, and the Contains test ends a circle. Ancestors count because their attributes are
        // copied too.
        for (int i = 0; i < needed.Count; i++)
        {
            foreach (var attribute in needed[i].DescendantsAndSelf().Concat(needed[i].Ancestors()).Attributes())
            {
                // Matched against the attribute's whole text, name included, as the pattern looks
                // for href=" as well as url(.
                if (Reference().Match(attribute.ToString()) is not { Success: true, Groups: [_, { Value: var id }] })
                    continue;
                var target = Root.Descendants().FirstOrDefault(each => IdOf(each) == id)
                    ?? throw Error(attribute, $"Nothing has the id \"{id}\".");
                if (!needed.Contains(target))
                    needed.Add(target);
            }
        }

        // The view is taken from the whole drawing, so pieces share one set of coordinates: bounds
        // of 0 0 200 400 become -300 -300 800 1000.
        var area = SKRect.Inflate(Sprite.FromSvg(path, () => Assets.Text(path)).Bounds, Margin, Margin);
        // The first entry is the piece itself, which is already in the body.
        var definitions = new XElement(Root.Name.Namespace + "defs", needed.Skip(1));
        var svg = new XElement(Root.Name, Root.Attributes(), definitions, body);
        svg.SetAttributeValue("viewBox",
            FormattableString.Invariant($"{area.Left} {area.Top} {area.Width} {area.Height}"));
        return svg;
    }

    string FindColor(Match match, Palette palette, XObject place) =>
        palette.Find(match.Value[1..]) ?? throw Error(place, $"The rig {rig.Name} paints no colour {match.Value}.");

    ContentException Error(IXmlLineInfo place, string problem) => new(path, place.LineNumber, problem);

    [GeneratedRegex(@"\$[\w-]+")]
    private static partial Regex ColorName();

    [GeneratedRegex("""(?:href="|url\()#([^")]+)""")]
    private static partial Regex Reference();
}
