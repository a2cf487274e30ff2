using System.Runtime.InteropServices;
using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>A line through points: a rope, a thread, a beam.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> points = [];

    /// <summary>The points are places in the world and not within the object.</summary>
    public bool worldSpace;

    public float width = 0.08f;

    /// <summary>The width at the last point, if it differs.</summary>
    public float? endWidth;

    /// <summary>Drawn around the line: ink for a rope, a see-through colour for a beam's halo.</summary>
    public Color outline;

    public float outlineWidth = 0.025f;

    /// <summary>The colour of slanted marks that make the line look like twisted strands.</summary>
    public Color twist;

    /// <summary>A new line without points that looks like this one.</summary>
    public LineRenderer CopyLook() => new()
    {
        order = order,
        color = color,
        worldSpace = worldSpace,
        width = width,
        endWidth = endWidth,
        outline = outline,
        outlineWidth = outlineWidth,
        twist = twist,
    };

    public override void Draw(SKCanvas canvas)
    {
        if (worldSpace)
            canvas.UseWorldSpace(Object);
        var line = CollectionsMarshal.AsSpan(points);
        var fading = Stage.Tint.WithAlpha(Tint.A);
        float last = endWidth ?? width, border = 2 * outlineWidth;
        Color ink = outline * fading, fill = Tint, marks = twist * fading;
        bool hasTwists = marks.A > 0 && width > 0;
        // Opaque, the whole line is one mesh on a GPU: its shapes are drawn over one another in order.
        if (IsOpaqueOrNone(ink) && fill.A >= 1 && IsOpaqueOrNone(marks) && canvas.Context != null
            && RibbonMesh.Begin(canvas))
        {
            if (ink.A > 0)
                RibbonMesh.AddRibbon(line, width + border, last + border, ink);
            RibbonMesh.AddRibbon(line, width, last, fill);
            if (hasTwists)
                DrawTwists(canvas, marks, toMesh: true);
            if (RibbonMesh.Draw(canvas))
                return;
        }
        Ribbon.Draw(canvas, line, width + border, last + border, ink);
        Ribbon.Draw(canvas, line, width, last, fill);
        if (hasTwists)
            DrawTwists(canvas, marks, toMesh: false);
    }

    static bool IsOpaqueOrNone(Color color) => color.A is <= 0 or >= 1;

    /// <summary>
    /// Each mark is a slanted bar. Bars are filled rectangles, which are drawn together, where short round-capped
    /// lines would each be a shape of their own.
    /// </summary>
    void DrawTwists(SKCanvas canvas, Color color, bool toMesh)
    {
        float thickness = width * 0.3f, length = width * 0.9f + thickness / 2;
        var bar = SKRect.Create(-length / 2, -thickness / 2, length, thickness);
        var paint = Paints.Fill(color);
        for (int i = 1; i < points.Count; i++)
        {
            var along = points[i] - points[i - 1];
            float angle = along.Angle() + 50;
            int marks = Math.Clamp((int)(along.Length() / width), 1, 200);
            for (int mark = 0; mark < marks; mark++)
            {
                var middle = points[i - 1] + along * ((mark + 0.5f) / marks);
                if (toMesh)
                {
                    RibbonMesh.AddBar(middle, angle, length, thickness, color);
                    continue;
                }
                canvas.Save();
                canvas.Translate(middle.X, middle.Y);
                canvas.RotateDegrees(angle);
                canvas.DrawRect(bar, paint);
                canvas.Restore();
            }
        }
    }
}
