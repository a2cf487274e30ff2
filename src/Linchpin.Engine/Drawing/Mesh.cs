using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// Quads cut from one raster and each placed and tinted on its own, which a GPU draws at one go where each image apart
/// would be a draw of its own. Kept from frame to frame, since drawing takes arrays of just the length drawn.
/// </summary>
sealed class Mesh
{
    /// <summary>The most quads that one mesh can number.</summary>
    public const int Most = ushort.MaxValue / 4;

    SKPoint[] corners = [], spots = [];
    SKColor[] tints = [];
    ushort[] order = [];

    /// <summary>How many quads this frame draws.</summary>
    public int Count
    {
        get => corners.Length / 4;
        set
        {
            if (value == Count)
                return;
            (corners, spots, tints) = (new SKPoint[4 * value], new SKPoint[4 * value], new SKColor[4 * value]);
            // Two triangles for each quad, whose corners run top left, top right, bottom right, bottom left.
            order = new ushort[6 * value];
            for (int i = 0; i < value; i++)
            {
                ushort first = (ushort)(4 * i);
                ReadOnlySpan<ushort> two = [first, (ushort)(first + 1), (ushort)(first + 2),
                    first, (ushort)(first + 2), (ushort)(first + 3)];
                two.CopyTo(order.AsSpan(6 * i));
            }
        }
    }

    /// <summary>A quad: an area of its own space placed by a matrix, and where in the raster it samples.</summary>
    public void Set(int quad, SKRect area, SKMatrix place, SKRect spot, SKColor tint)
    {
        var four = corners.AsSpan(4 * quad, 4);
        Corners(four, area);
        for (int i = 0; i < 4; i++)
            four[i] = place.MapPoint(four[i]);
        Corners(spots.AsSpan(4 * quad), spot);
        tints.AsSpan(4 * quad, 4).Fill(tint);
    }

    /// <summary>
    /// Multiplies each quad's part of the raster by its tint, as a colour filter would. Where every tint is white the
    /// mesh goes without them: colours at the corners cost a software GPU time at every pixel.
    /// </summary>
    public void Draw(SKCanvas canvas, SKImage raster, SKSamplingOptions sampling, SKPaint paint)
    {
        using var shader = raster.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        paint.Shader = shader;
        var colors = tints.AsSpan().IndexOfAnyExcept(SKColors.White) < 0 ? null : tints;
        canvas.DrawVertices(SKVertexMode.Triangles, corners, spots, colors, SKBlendMode.Modulate, order, paint);
        paint.Shader = null;
    }

    static void Corners(Span<SKPoint> four, SKRect rect)
    {
        four[0] = new SKPoint(rect.Left, rect.Top);
        four[1] = new SKPoint(rect.Right, rect.Top);
        four[2] = new SKPoint(rect.Right, rect.Bottom);
        four[3] = new SKPoint(rect.Left, rect.Bottom);
    }
}
