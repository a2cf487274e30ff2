using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Skeletons;

/// <summary>A character standing still as a sprite, so that a picture in a menu cannot drift from the figure.</summary>
static class Portrait
{
    public static Sprite Of(Rig rig, string skin)
    {
        var (from, to) = rig.PortraitFrame ?? throw new ContentException($"The rig {rig} has no portrait line.");
        var outfit = rig.OutfitOf(skin) ?? throw new ContentException(
            $"The rig {rig} has no skin \"{skin}\".{Spelling.Suggest(skin, rig.SkinNames)}");

        return Sprite.FromPainter($"{rig}@{skin}", to - from, canvas =>
        {
            var figure = new Figure(rig) { Outfit = outfit };
            figure.Strike([], flipX: rig.IsMirrored, flipY: false);
            canvas.Translate((rig.Bones[0].Pivot - from).ToSkia());
            canvas.Scale(rig.PixelsPerUnit, -rig.PixelsPerUnit);
            figure.Draw(canvas, Color.White);
        });
    }
}
