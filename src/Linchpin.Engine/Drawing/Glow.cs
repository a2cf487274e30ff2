using SkiaSharp;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Drawing;

/// <summary>A soft round light that brightens what is drawn below it.</summary>
public sealed class Glow : Renderer
{
    public float radius = 1;

    /// <summary>How much of its strength comes and goes, from 0 to 1.</summary>
    public float flicker;

    /// <summary>Flickers a second: about 8 for a flame, 1 for a slow pulse.</summary>
    public float pace = 8;

    /// <summary>A white dot that fades to nothing at its edge.</summary>
    public static Sprite Dot { get; } = Sprite.FromSvg("soft dot", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <radialGradient id="fade">
            <stop stop-color="#fff"/>
            <stop offset=".3" stop-color="#fff" stop-opacity=".7"/>
            <stop offset=".7" stop-color="#fff" stop-opacity=".17"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle r="50" fill="url(#fade)"/>
        </svg>
        """);

    public override void Draw(SKCanvas canvas)
    {
        float dip = flicker * Noise.Wander(Sequence, (float)(Time.UnscaledNow * pace % 65536));
        float reach = radius * (1 - dip / 4);
        var area = new SKRect(-reach, -reach, reach, reach);
        Dot.Draw(canvas, area, Tint.WithAlpha(Tint.A * (1 - dip)), SKBlendMode.Screen);
    }
}
