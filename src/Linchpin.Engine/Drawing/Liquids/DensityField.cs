using SkiaSharp;

namespace Linchpin.Engine.Drawing.Liquids;

/// <summary>A grid of how much liquid is near each point, fixed to the world so that still drops stay still.</summary>
sealed class DensityField(float cell)
{
    float[] values = [];

    public float Cell => cell;
    public Vector2 Origin { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Span<float> Values => values.AsSpan(0, Width * Height);

    /// <summary>Empties the field and lays it over an area. Its border stays empty, so every outline closes.</summary>
    public void Cover(SKRect area)
    {
        Origin = new Vector2(MathF.Floor(area.Left / cell) - 1, MathF.Floor(area.Top / cell) - 1) * cell;
        Width = (int)(area.Width / cell) + 5;
        Height = (int)(area.Height / cell) + 5;
        if (values.Length < Width * Height)
            values = new float[Width * Height * 2];
        Values.Clear();
    }

    /// <summary>
    /// Adds a hill that falls to nothing at <paramref name="reach"/>. Hills that do not merge overlap.
    /// </summary>
    public void Add(Vector2 position, float reach, float peak = 1, bool merge = true)
    {
        var centre = (position - Origin) / cell;
        float cells = reach / cell, falloff = 1 / (cells * cells);
        int left = Math.Max(1, (int)(centre.X - cells) + 1), right = Math.Min(Width - 2, (int)(centre.X + cells));
        int bottom = Math.Max(1, (int)(centre.Y - cells) + 1), top = Math.Min(Height - 2, (int)(centre.Y + cells));
        for (int y = bottom; y <= top; y++)
        {
            float row = 1 - (y - centre.Y) * (y - centre.Y) * falloff;
            for (int x = left; x <= right; x++)
            {
                float near = MathF.Max(0, row - (x - centre.X) * (x - centre.X) * falloff);
                float hill = near * near * near * peak;
                ref float value = ref values[y * Width + x];
                value = merge ? value + hill : MathF.Max(value, hill);
            }
        }
    }

    public float At(Vector2 position)
    {
        var point = (position - Origin) / cell;
        int x = (int)point.X, y = (int)point.Y, i = y * Width + x;
        if (point.X < 0 || point.Y < 0 || x >= Width - 1 || y >= Height - 1)
            return 0;
        float below = float.Lerp(values[i], values[i + 1], point.X - x);
        return float.Lerp(below, float.Lerp(values[i + Width], values[i + Width + 1], point.X - x), point.Y - y);
    }

    /// <summary>A shader that blends smoothly between one premultiplied colour for each point of the grid.</summary>
    public SKShader Shader(ReadOnlySpan<SKColor> colors)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, System.Runtime.InteropServices.MemoryMarshal.AsBytes(colors));
        var place = SKMatrix.CreateScaleTranslation(cell, cell, Origin.X - cell / 2, Origin.Y - cell / 2);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, place);
    }
}
