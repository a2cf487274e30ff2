/*
 * Dims the screen and cuts clear holes in the dimming, through which taps also pass. Highlights
 * add and remove holes as they are switched on and off. Drawing and hit testing ask a hole for its
 * rectangle afresh, so it follows a moving control. Holes answer in world points, which drawing
 * must turn into local ones.
 */
using SkiaSharp;
using Linchpin.Engine;
using Linchpin.Engine.Widgets;

namespace Linchpin.Game.Museums.Guide;

/// <summary>Dims the screen and catches the pointer, except in up to five soft-edged holes.</summary>
public sealed class TutorialFadeImage : Image
{
    public const int HolesSize = 5;

    const float Margin = 6, Rounding = 18;

    static readonly SKPaint Eraser = new() { BlendMode = SKBlendMode.DstOut, IsAntialias = true };

    /// <summary>The width of a hole's edge, as a share of the overlay's.</summary>
    public float smoothness = 0.01f;

    readonly List<TutorialHole> holes = new(HolesSize);
    SKMaskFilter? edge;

    public IReadOnlyList<TutorialHole> Holes => holes;

    public void AddHole(TutorialHole? hole)
    {
        if (hole == null || holes.Contains(hole))
            return;
        holes.Add(hole);
        if (holes.Count > HolesSize)
            Log.Info($"Max holes size is {HolesSize}");
    }

    public void RemoveHole(TutorialHole? hole) => holes.RemoveAll(each => each == hole);

    public bool IsInHole(Vector2 point)
    {
        foreach (var hole in holes)
        {
            if (hole.GetWorldRect().Contains(point))
                return true;
        }
        return false;
    }

    public override bool Catches(Vector2 local) => base.Catches(local) && !IsInHole(Object.ToWorld(local));

    public override void Draw(SKCanvas canvas)
    {
        // The layer confines the eraser to the dimming; without it, DstOut would also wipe what
        // the canvas already holds.
        canvas.SaveLayer();
        base.Draw(canvas);
        Eraser.MaskFilter = edge ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, smoothness * Size.X);
        for (int i = 0; i < Math.Min(holes.Count, HolesSize); i++)
        {
            var hole = holes[i].GetWorldRect();
            // The clear patch reaches 6 past the hole on each side: 100 by 40 becomes 112 by 52.
            var area = Area.Around(Object.ToLocal(hole.Center), hole.Size + new Vector2(2 * Margin));
            canvas.DrawRoundRect(area, Rounding, Rounding, Eraser);
        }
        canvas.Restore();
    }
}
