using SkiaSharp;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// A component that draws. Drawing never changes the game: a run is the same whether or not it is watched.
/// </summary>
public abstract class Renderer : Component, IFadeable
{
    /// <summary>Higher orders are drawn on top; equal ones in the order they were created.</summary>
    public int order;

    public Color color = Color.White;

    /// <summary>It is the scene's backdrop, which goes on beside the picture in a window of another shape.</summary>
    public bool backdrop;

    public float Alpha
    {
        get => color.A;
        set => color = color.WithAlpha(value);
    }

    /// <summary>Its object's place is a screen point, and it is drawn over the whole world.</summary>
    public virtual bool IsOnScreen => false;

    /// <summary>It draws the renderers of its descendants itself, so the stage leaves them out.</summary>
    public virtual bool DrawsDescendants => false;

    /// <summary>The colour to draw with: its own, under whatever fades the group it is in.</summary>
    protected Color Tint => color * Stage.Tint;

    internal int Sequence { get; private set; }

    /// <summary>Whether it is drawn beside the picture too, where the canvas is in the picture's space.</summary>
    internal virtual bool IsBackdrop(SKCanvas canvas) => backdrop;

    /// <summary>Draws in the object's own space, y up. The canvas's state is restored afterwards.</summary>
    public abstract void Draw(SKCanvas canvas);

    protected override void OnEnable()
    {
        if (Sequence == 0)
            Sequence = Stage.NextSequence();
        Stage.Renderers.Add(this);
    }

    protected override void OnDisable() => Stage.Renderers.Remove(this);
}
