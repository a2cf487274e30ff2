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

    /// <summary>A white dot that fades to nothing at its edge, as a glow does, for particles.</summary>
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

    /// <summary>How far out each ring of the light lies, and how much of its strength is left there.</summary>
    static readonly float[] Rings = [0, 0.3f, 0.7f, 1], Strengths = [1, 0.7f, 0.17f, 0];

    static readonly SKColor[] Colors = new SKColor[Rings.Length];
    static readonly SKPaint Light = new() { IsAntialias = true, BlendMode = SKBlendMode.Screen };

    /// <summary>
    /// A gradient, worked out for each pixel as it is drawn. A raster of it would be painted afresh on the CPU at
    /// each new size, and for a light that fills the view that takes longer than a frame.
    /// </summary>
    public override void Draw(SKCanvas canvas)
    {
        float dip = flicker * Noise.Wander(Sequence, (float)(Time.UnscaledNow * pace % 65536));
        float reach = radius * (1 - dip / 4);
        var color = Tint.WithAlpha(Tint.A * (1 - dip));
        for (int i = 0; i < Colors.Length; i++)
            Colors[i] = color.WithAlpha(color.A * Strengths[i]);
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, reach, Colors, Rings, SKShaderTileMode.Clamp);
        Light.Shader = shader;
        canvas.DrawCircle(0, 0, reach, Light);
        Light.Shader = null;
    }
}
