using Linchpin.Engine.Hosting;
using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Widgets;

namespace Linchpin.Tests.Engine.Drawing;

public sealed class MarginTests : GameTest
{
    static readonly SKColor Blue = SKColors.Blue;

    [Theory]
    [InlineData(1200, 700), InlineData(900, 900), InlineData(440, 1040), InlineData(540, 960)]
    public void TheBackdropGoesOnBesideThePictureAndTapsLandWhereButtonsAreDrawn(int width, int height)
    {
        int clicks = 0;
        var screen = Spawn("""
            Canvas: {}
            children:
              back: {Image: {stretch: Both, color: "#f00"}}
              light: {rotation: 30, Image: {size: 700, color: "#ff0"}}
              badge: {at: [-60, -300], Image: {size: 40, color: "#0f0"}}
              button: {at: [200, 410], Image: {size: 60, color: "#00f"}, Button: {}}
            """);
        screen.Child("button")!.Get<Button>()!.onClick.Add(() => clicks++);
        Drive.Ticks();
        using var picture = Drive.Picture((width, height));
        using var pixels = SKBitmap.FromImage(picture);
        var window = new Vector2(width, height);

        // Where the button is seen, found from the pixels alone.
        var blue = (from x in Enumerable.Range(0, width)
                    from y in Enumerable.Range(0, height)
                    where pixels.GetPixel(x, y) == Blue
                    select new Vector2(x, y)).ToList();
        Assert.NotEmpty(blue);
        var seen = blue.Aggregate(Vector2.Zero, (sum, pixel) => sum + pixel) / blue.Count;
        Drive.Click(Screen.FromPixel(seen, window));
        Assert.Equal(1, clicks);

        // Beside the picture: the red backdrop, darkened, and no copy of anything else, nor anything to tap. The turned
        // light is wider than the picture, as a backdrop is, but it is no backdrop.
        var beside = Beside(window).ToList();
        Assert.Equal(Margins.Exist(window), beside.Count > 0);
        Assert.All(beside, pixel => Assert.True(IsRed(pixels.GetPixel((int)pixel.X, (int)pixel.Y)), $"at {pixel}"));
        Assert.All(blue, pixel => Assert.True(Screen.Contains(Screen.FromPixel(pixel, window))));
        foreach (var pixel in beside)
            Drive.Click(Screen.FromPixel(pixel, window));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void OnlyWhatIsMarkedAsTheBackdropOfTheWorldGoesOnBesideIt()
    {
        Spawn("Camera: {background: \"#000\"}");
        Spawn("{Fill: {backdrop: true, color: \"#f00\"}}");
        // Across the picture's left edge, where a copy would show beside it.
        Spawn("{at: [-3, 0], scale: 0.5, Fill: {color: \"#00f\", order: 1}}");
        Drive.Ticks();
        using var picture = Drive.Picture((1200, 700));
        using var pixels = SKBitmap.FromImage(picture);
        Assert.All(Beside(new Vector2(1200, 700)), pixel =>
            Assert.True(IsRed(pixels.GetPixel((int)pixel.X, (int)pixel.Y))));
        Assert.Equal(Blue, pixels.GetPixel(425, 350));
    }

    /// <summary>
    /// A few pixels in every margin: by the picture's edges, in the corners and at the window's edges.
    /// </summary>
    static IEnumerable<Vector2> Beside(Vector2 window)
    {
        float fit = Screen.Fit(window);
        var picture = Screen.Size * fit;
        var (left, top) = ((window.X - picture.X) / 2, (window.Y - picture.Y) / 2);
        float[] xs = [1, left - 2, window.X / 2, window.X - left + 2, window.X - 2];
        float[] ys = [1, top - 2, window.Y / 2, window.Y - top + 2, window.Y - 2];
        return from x in xs
               from y in ys
               let pixel = new Vector2(x, y)
               where x >= 0 && y >= 0 && x < window.X && y < window.Y
               where !Area.Around(window / 2, picture + new Vector2(2)).Contains(pixel)
               select pixel;
    }

    static bool IsRed(SKColor color) => color.Red > 50 && color.Red > 2 * (color.Green + color.Blue);

    /// <summary>Fills all that it is shown of the world.</summary>
    public sealed class Fill : Renderer
    {
        public override void Draw(SKCanvas canvas)
        {
            var box = backdrop ? canvas.LocalClipBounds : SKRect.Create(-1, -1, 2, 2);
            canvas.DrawRect(box, Paints.Fill(Tint));
        }
    }
}
