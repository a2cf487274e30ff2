using SkiaSharp;

namespace Linchpin.Tests;

/// <summary>Comparisons of pictures that are drawn two ways.</summary>
static class Pictures
{
    /// <summary>How many pixels differ by more than a third of their range in any colour.</summary>
    public static int Differing(SKBitmap a, SKBitmap b)
    {
        int count = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                if (new[] { p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue }.Max(Math.Abs) > 85)
                    count++;
            }
        }
        return count;
    }
}
