/*
 * Cuts the rectangles of the widgets in Holes out of the overlay, both when it is drawn and when
 * it catches clicks. TutorialHighlight adds and removes the widgets.
 */
using SkiaSharp;

namespace Linchpin.Game.Museums;

/// <summary>The tutorial's dark overlay, with holes through which widgets show and take clicks.</summary>
public sealed class TutorialFadeImage : Image
{
    internal List<Widget> Holes { get; } = [];

    public override bool Catches(Vector2 local) =>
        base.Catches(local) && Holes.TrueForAll(hole => !hole.WorldRect.Contains(Object.ToWorld(local)));

    public override void Draw(SKCanvas canvas)
    {
        foreach (var hole in Holes)
        {
            var area = Area.Between(Object.ToLocal(hole.WorldRect.Min), Object.ToLocal(hole.WorldRect.Max));
            // Each clip narrows the last, so the holes add up, and they must precede base.Draw.
            canvas.ClipRect(area, SKClipOperation.Difference);
        }
        base.Draw(canvas);
    }
}
