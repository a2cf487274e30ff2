using System.Runtime.InteropServices;
using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Skeletons;

/// <summary>One dressed and posed copy of a rig: places the bones and draws the pieces.</summary>
sealed class Figure(Rig rig)
{
    /// <summary>Turned pieces are resampled, which blurs a raster that has no pixels to spare.</summary>
    const float Oversample = 1.35f;

    readonly Pose pose = rig.NewPose(), below = rig.NewPose();
    readonly Matrix3x2[] placements = new Matrix3x2[rig.Bones.Count];
    readonly List<ShownPiece> shown = [];
    readonly Mesh mesh = new();

    /// <summary>
    /// What each slot showed last and what it was found by. A slot shows the same piece in most frames, and a look
    /// in the outfit hashes the piece's name.
    /// </summary>
    readonly (Outfit? Outfit, string? Name, string? Mood, Piece? Piece)[] found =
        new (Outfit?, string?, string?, Piece?)[rig.Slots.Count];

    public Outfit Outfit { get; set; } = rig.Bare;

    /// <summary>What the game has put into each slot. A clip that keys the slot comes first.</summary>
    public string?[] Attachments { get; } = new string?[rig.Slots.Count];

    /// <summary>Works out the pose, on demand: a figure that nobody looks at costs only its clocks.</summary>
    public void Strike(List<Track> tracks, bool flipX, bool flipY)
    {
        pose.CopyFrom(rig.Stance);
        foreach (var track in tracks)
            track.Apply(pose, below);

        var signs = new Vector2(flipX != rig.IsMirrored ? -1 : 1, flipY ? 1 : -1);
        var toUnits = Matrix3x2.CreateTranslation(-rig.Bones[0].Pivot)
            * Matrix3x2.CreateScale(signs / rig.PixelsPerUnit);
        for (int i = 0; i < placements.Length; i++)
        {
            var bone = rig.Bones[i];
            ReadOnlySpan<float> own = pose.OfBone(i), rest = rig.Rest.OfBone(i);
            var scale = new Vector2(own[Pose.ScaleX..]) * new Vector2(rest[Pose.ScaleX..]);
            placements[i] = Matrix3x2.CreateScale(scale, bone.Pivot)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(own[Pose.Turn] + rest[Pose.Turn]), bone.Pivot)
                * Matrix3x2.CreateTranslation(own[Pose.X] + rest[Pose.X], -own[Pose.Y] - rest[Pose.Y])
                * (i == 0 ? toUnits : placements[bone.Parent]);
        }
    }

    /// <summary>From a bone's own space (world units from its pivot, y up) to the object's.</summary>
    public Matrix3x2 SpaceOf(int bone) =>
        Matrix3x2.CreateScale(rig.PixelsPerUnit, -rig.PixelsPerUnit)
        * Matrix3x2.CreateTranslation(rig.Bones[bone].Pivot) * placements[bone];

    public SKRect Measure()
    {
        SKRect? all = null;
        for (int slot = 0; slot < Attachments.Length; slot++)
        {
            if (PieceIn(slot) is not { } piece)
                continue;
            var area = Place(slot, piece).MapRect(piece.Cutout.Ink);
            all = SKRect.Union(all ?? area, area);
        }
        return all ?? SKRect.Empty;
    }

    public void Draw(SKCanvas canvas, Color tint)
    {
        var area = Measure();
        if (canvas.QuickReject(area))
            return;
        var whole = ColorOf(pose.Whole);
        shown.Clear();
        for (int slot = 0; slot < Attachments.Length; slot++)
        {
            if (PieceIn(slot) is not { } piece || piece.Cutout.Ink.IsEmpty)
                continue;
            var keyed = rig.Slots[slot].IsEffect ? ColorOf(slot) : ColorOf(slot) * whole;
            var color = tint.WithAlpha(1) * keyed;
            if (color.A > 0)
                shown.Add(new ShownPiece(piece.Cutout, Place(slot, piece), color));
        }
        // Faded one by one, the pieces would show through each other.
        if (tint.A < 1)
            canvas.SaveLayer(area, Paints.Tinted(Color.White.WithAlpha(tint.A)));
        float scale = RasterCache.ScaleOf(canvas.TotalMatrix) / rig.PixelsPerUnit;
        Outfit.Sheet.Draw(canvas, scale * Oversample, CollectionsMarshal.AsSpan(shown), mesh);
        if (tint.A < 1)
            canvas.Restore();
    }

    Piece? PieceIn(int slot)
    {
        string? name = pose.Shown[slot] ?? Attachments[slot], mood = pose.Mood;
        ref var last = ref found[slot];
        if (last.Outfit != Outfit || !ReferenceEquals(last.Name, name) || !ReferenceEquals(last.Mood, mood))
            last = (Outfit, name, mood, Outfit.Find(slot, name, mood));
        return last.Piece;
    }

    SKMatrix Place(int slot, Piece piece) =>
        (Matrix3x2.CreateTranslation(piece.Shift) * placements[rig.Slots[slot].Bone]).ToSkia();

    Color ColorOf(int slot)
    {
        var parts = Vector4.Clamp(pose.ColorOf(slot) * rig.Rest.ColorOf(slot), Vector4.Zero, Vector4.One);
        return new Color(parts.X, parts.Y, parts.Z, parts.W);
    }
}
