namespace Linchpin.Engine.Drawing.Liquids;

/// <summary>
/// How far each point of a field lies below an open surface. Shading by it gives every pool a gradient of its own
/// that does not jump when a stream joins two of them.
/// </summary>
sealed class DepthMap
{
    const float SidewaysCost = 1.3f, UpwardsCost = 2;
    const int ClearAir = 3;

    float[] depths = [];

    /// <summary>The depth in cells at each point of the field, up to <paramref name="deepest"/>.</summary>
    public ReadOnlySpan<float> Measure(DensityField field, float level, float deepest)
    {
        var values = field.Values;
        int width = field.Width;
        if (depths.Length < values.Length)
            depths = new float[values.Length * 2];
        depths.AsSpan(values.Length - width, width).Fill(deepest);
        for (int row = values.Length - 2 * width; row >= 0; row -= width)
        {
            for (int i = row; i < row + width; i++)
            {
                float above = depths[i + width];
                if (i > row && i < row + width - 1)
                    above = (depths[i + width - 1] + above + depths[i + width + 1]) / 3;
                depths[i] = IsOverSurface(values, width, i, level) ? 0 : MathF.Min(deepest, above + 1);
            }
            for (int i = row + 1; i < row + width; i++)
                depths[i] = MathF.Min(depths[i], depths[i - 1] + SidewaysCost);
            for (int i = row + width - 2; i >= row; i--)
                depths[i] = MathF.Min(depths[i], depths[i + 1] + SidewaysCost);
        }
        for (int i = width; i < values.Length; i++)
            depths[i] = MathF.Min(depths[i], depths[i - width] + UpwardsCost);
        return depths.AsSpan(0, values.Length);
    }

    // A gap between drops or along a wall has liquid close above it, and is no surface.
    static bool IsOverSurface(ReadOnlySpan<float> values, int width, int i, float level)
    {
        if (i < width || values[i] > level || values[i - width] < level / 4)
            return false;
        int air = i + ClearAir * width;
        return air >= values.Length || values[air] < level / 20;
    }
}
