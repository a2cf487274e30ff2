using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Stories.Staging;

/// <summary>A colour over the whole view, for night or a flash.</summary>
public sealed class Wash : Renderer
{
    public override void Draw(SKCanvas canvas) => canvas.DrawPaint(Paints.Fill(Tint));
}
