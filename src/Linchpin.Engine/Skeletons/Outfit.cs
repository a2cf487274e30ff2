using System.Collections.Concurrent;
using Linchpin.Engine.Content;
using Linchpin.Engine.Skeletons.Reading;

namespace Linchpin.Engine.Skeletons;

/// <summary>
/// A rig dressed in one skin, or in none: decides which piece a slot shows. Pieces are cut under the rig's lock, so
/// that a spare core may cut them ahead while the game draws.
/// </summary>
sealed class Outfit(Rig rig, Artwork[] art, Line? dressing)
{
    readonly ConcurrentDictionary<(int Slot, string? Name), Piece?> pieces = [];
    Palette? palette;
    string?[] shown = [];
    Task? cutAhead;

    public IEnumerable<Artwork> Art => art;

    /// <summary>The pieces shown so far, side by side.</summary>
    public PieceSheet Sheet { get; } = new();

    /// <summary>The piece of that name; without one, the skin's attachment or else the mood's piece.</summary>
    public Piece? Find(int slot, string? name, string? mood)
    {
        var colors = Volatile.Read(ref palette) ?? Dressed();
        name ??= shown[slot] ?? mood;
        if (pieces.TryGetValue((slot, name), out var piece))
            return piece;
        lock (rig.Cutting)
            return pieces.GetOrAdd((slot, name), key => Cut(rig.Slots[key.Slot], key.Name, colors));
    }

    /// <summary>
    /// Starts cutting, on a spare core, the pieces that its slots show in each mood when nothing is put into them,
    /// which takes a few milliseconds. A fault is left for the game to meet when it cuts the piece itself.
    /// </summary>
    public void CutAhead() => cutAhead ??= Task.Run(() =>
    {
        try
        {
            foreach (string? mood in rig.Moods.Prepend(null))
            {
                for (int slot = 0; slot < rig.Slots.Count; slot++)
                    Find(slot, null, mood);
            }
        }
        catch (ContentException)
        {
        }
    });

    Palette Dressed()
    {
        lock (rig.Cutting)
            return palette ??= Dress();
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
        var colors = Dressed();
        foreach (var drawing in rig.Art.Concat(art))
            drawing.Check(colors);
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
