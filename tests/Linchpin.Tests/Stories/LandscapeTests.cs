using System.Reflection;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Hosting;
using SkiaSharp;

namespace Linchpin.Tests.Stories;

public sealed class LandscapeTests : GameTest
{
    /// <summary>
    /// An outdoor set is kept as one picture once the view holds still: it must look as it did when drawn layer by
    /// layer, and give way to the new view at once when the camera moves or the set is tinted, in the picture and in
    /// the margins beside it.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1300, 700)]
    public void AKeptSetLooksAsItWasDrawnAndGivesWayToEveryChange(int width, int height)
    {
        var camera = Spawn("Camera: {}").Get<Camera>()!;
        var set = Spawn("{Landscape: {theme: wolfwood}}").Get<Renderer>()!;
        // Its drifting mist is drawn on its own, and would change the picture from frame to frame.
        Drive.Ticks();
        foreach (var air in set.Object.Children.ToList())
            air.Destroy();
        var window = (width, height);
        int painted = Painted;

        using var drawn = Frames(1, window);
        using var kept = Frames(5, window);
        Assert.True(Painted > painted, "The set was never kept.");
        AssertAlike(drawn, kept, "kept");

        camera.Object.Position += new Vector2(0.7f, 0.2f);
        using var moved = Frames(1, window);
        AssertUnlike(kept, moved);
        using (var movedKept = Frames(5, window))
            AssertAlike(moved, movedKept, "kept after the camera moved");

        set.color = new Color(0.6f, 0.8f, 1);
        using var tinted = Frames(1, window);
        AssertUnlike(moved, tinted);
        using var tintedKept = Frames(5, window);
        AssertAlike(tinted, tintedKept, "kept after it was tinted");
    }

    /// <summary>A launch drops the scenes before it without a word, so it lets go of their kept pictures.</summary>
    [Fact]
    public void ALaunchLetsGoOfTheSetsThatItsScenesKept()
    {
        Spawn("Camera: {}");
        Spawn("{Landscape: {theme: wolfwood}}");
        using (Frames(5, (540, 960)))
            Assert.Equal(1, Counted("Kept"));
        Relaunch();
        Assert.Equal(0, Counted("Kept"));
    }

    static int Painted => Counted("Painted");

    static int Counted(string name) => (int)typeof(KeptView)
        .GetProperty(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    /// <summary>The picture after that many frames.</summary>
    static SKBitmap Frames(int count, (int, int) window)
    {
        for (int i = 0; i < count - 1; i++)
        {
            Drive.Ticks();
            Drive.Picture(window).Dispose();
        }
        Drive.Ticks();
        using var picture = Drive.Picture(window);
        return SKBitmap.FromImage(picture);
    }

    static int Worst(SKBitmap a, SKBitmap b)
    {
        int worst = 0;
        for (int y = 0; y < a.Height; y += 3)
        {
            for (int x = 0; x < a.Width; x += 3)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                worst = Math.Max(worst, new[] { p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue }.Max(Math.Abs));
            }
        }
        return worst;
    }

    /// <summary>Layers laid over one another in a picture of their own round off a level or two differently.</summary>
    static void AssertAlike(SKBitmap a, SKBitmap b, string when)
    {
        int worst = Worst(a, b);
        Assert.True(worst <= 3, $"The set {when} differs by {worst} from the one drawn layer by layer.");
    }

    static void AssertUnlike(SKBitmap a, SKBitmap b) =>
        Assert.True(Worst(a, b) > 40, "The picture stayed as it was after the change.");
}
