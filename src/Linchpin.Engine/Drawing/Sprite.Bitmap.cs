using SkiaSharp;

namespace Linchpin.Engine.Drawing;

public sealed partial class Sprite
{
    /// <summary>
    /// A sprite from the bytes of a PNG, JPEG or the like. Null for anything else, and for a picture with a longer
    /// side, since a small file can unpack to gigabytes.
    /// </summary>
    public static Sprite? Decode(byte[] file, int maxSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and var width, Height: > 0 and var height }
            || Math.Max(width, height) > maxSide)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap == null ? null : FromSvg("bitmap", () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">
              <image width="{width}" height="{height}" href="data:image/png;base64,{Convert.ToBase64String(file)}"/>
            </svg>
            """);
    }
}
