using Linchpin.Engine.Skeletons.Reading;

namespace Linchpin.Engine.Skeletons;

/// <summary>A rig dressed in one skin, or in none: decides which piece a slot shows.</summary>
sealed class Outfit(Rig rig, Artwork[] art, Line? dressing)
{
    readonly Dictionary<(int Slot, string? Name), Piece?> pieces = [];
    Palette? palette;
    string?[] shown = [];

    public IEnumerable<Artwork> Art => art;

    /// <summary>The pieces shown so far, side by side.</summary>
    public PieceSheet Sheet { get; } = new();

    /// <summary>The piece of that name; without one, the skin's attachment or else the mood's piece.</summary>
    public Piece? Find(int slot, string? name, string? mood)
    {
        palette ??= Dress();
        name ??= shown[slot] ?? mood;
        if (!pieces.TryGetValue((slot, name), out var piece))
            pieces[(slot, name)] = piece = Cut(rig.Slots[slot], name, palette);
        return piece;
    }

    Piece? Cut(Slot slot, string? name, Palette colors)
    {
        // A drawing with its own plain eyes must not fall back on the glad eyes of an older one.
        bool plainWillDo = name is null || rig.Moods.Contains(name);
        Piece? usual = null;
        foreach (var drawing in rig.Art.Concat(art).Reverse())
        {
            if (name != null && drawing.Has(slot.Name, name))
                return drawing.Cut(slot, name, colors);
            if (plainWillDo && drawing.Has(slot.Name, Rig.Usual))
                usual ??= drawing.Cut(slot, Rig.Usual, colors);
            if (plainWillDo && drawing.Has(slot.Name, null))
                return usual ?? drawing.Cut(slot, null, colors);
        }
        return usual;
    }

    public void Check()
    {
        palette ??= Dress();
        foreach (var drawing in rig.Art.Concat(art))
            drawing.Check(palette);
    }

    Palette Dress()
    {
        var colors = new Palette();
        shown = new string?[rig.Slots.Count];
        foreach (var line in dressing is null ? rig.Dressing : rig.Dressing.Append(dressing))
        {
            foreach (string word in line.Words)
            {
                if (word.Split('=') is [var name, var color])
                {
                    if (color is ['$', .. var other] ? colors.Find(other) is null : !Palette.TryParse(color, out _))
                        throw line.Error($"\"{color}\" is neither a colour such as #ffd23f nor the $name of one.");
                    colors.Paint(name, color);
                }
                else if (word.Split(':') is [var slot, var attachment] && rig.HasAttachment(slot, attachment))
                    shown[rig.SlotIndex(slot, line)] = attachment;
                else
                    throw line.Error($"\"{word}\" is neither name=colour nor a slot:attachment that is drawn.");
            }
        }
        return colors;
    }
}
