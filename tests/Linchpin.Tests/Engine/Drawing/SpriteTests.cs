using System.Runtime.CompilerServices;
using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Tests.Engine.Drawing;

public sealed class SpriteTests : GameTest
{
    [Fact]
    public void ASpriteReadsItsTextOnceAndLetsGoOfItOnceParsed()
    {
        var (sprite, text) = Parsed();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(text.IsAlive);
        Assert.Equal(SKRect.Create(-2, -3, 4, 6), sprite.Bounds);
        using var surface = SKSurface.Create(new SKImageInfo(4, 6));
        surface.Canvas.Translate(2, 3);
        sprite.DrawShapes(surface.Canvas);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SKColors.Red, pixels.GetPixel(2, 3));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Sprite, WeakReference) Parsed()
    {
        // Made at run time: a literal would be interned and live for ever.
        string red = string.Concat("#ff", new string('0', 4));
        string text = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-2 -3 4 6">"""
            + $"""<rect x="-2" y="-3" width="4" height="6" fill="{red}"/></svg>""";
        // A text that can be read only once, such as a stream's, whose bounds are asked for before it is parsed.
        var sprite = Sprite.FromSvg("made", new StringReader(text).ReadToEnd);
        _ = sprite.Bounds;
        sprite.Prepare();
        // Another parse, since the parser may hold on to the last text it read.
        Sprite.FromSvg("other", () => text.Replace("ff0000", "00ff00")).Prepare();
        return (sprite, new WeakReference(text));
    }
}
