/*
 * Checks a sprite that burns away: how much of it is left at a given amount, how long a burn takes
 * in game time, and that drawing it over many frames matches drawing it once. Paper makes a
 * burning red sheet that just fills the 200 pixel surface of Picture, so counting red pixels
 * measures what is left.
 */
using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Timing;

namespace Linchpin.Tests.Engine.Drawing;

public sealed class DissolveTests : GameTest
{
    const string Sheet = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">"""
        + """<rect x="-100" y="-100" width="200" height="200" fill="#ff0000"/></svg>""";

    static Dissolve Paper()
    {
        var paper = Spawn("Dissolve: {}").Get<Dissolve>()!;
        paper.sprite = Sprite.FromSvg("sheet", () => Sheet);
        return paper;
    }

    [Fact]
    public void More_burnt_shows_less_of_the_sprite_and_at_one_nothing()
    {
        var paper = Paper();
        List<int> shown = [.. new[] { 0, 0.25f, 0.5f, 0.75f, 1 }.Select(amount => Shown(paper, amount))];
        // An unburnt sheet may lose up to 800 pixels, about the outermost ring of the 200 by 200
        // square, to its edges.
        Assert.InRange(shown[0], 200 * 200 - 800, 200 * 200);
        Assert.True(shown.Zip(shown.Skip(1)).All(pair => pair.First > pair.Second), string.Join(", ", shown));
        Assert.InRange(shown[2], 200 * 200 / 5, 200 * 200 * 4 / 5);
        Assert.Equal(0, shown[^1]);
    }

    // Slow time makes the frames finer; a burn counted in frames would end at another moment.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void A_burn_takes_the_same_game_time_however_fine_the_frames(float scale)
    {
        var paper = Paper();
        Time.Scale = scale;
        var burn = paper.Run(paper.Burn(1.01f));
        // Driven time is divided by the scale, so at 0.2 this runs 2.5 seconds for half a second
        // of game time. The three steps add up to 0.5, 0.98 and 1.03 game seconds against a burn
        // of 1.01: halfway, not yet done, and done.
        Drive.Seconds(0.5f / scale);
        Assert.Equal(0.5f / 1.01f, paper.amount, 0.02f);
        Drive.Seconds(0.48f / scale);
        Assert.True(paper.amount < 1);
        Drive.Seconds(0.05f / scale);
        Assert.Equal(1, paper.amount);
        Assert.True(burn.IsDone);
    }

    // The holes are kept from one frame to the next: a burn that goes back, or a sheet that moves, starts them again.
    [Fact]
    public void A_burn_drawn_frame_by_frame_looks_as_one_drawn_at_once()
    {
        var burning = Paper();
        // The same object goes through three rising amounts, then back to 0.3, then on to 0.6
        // while moved by 30 pixels. A fresh one is drawn for comparison at every step, and fewer
        // than 40000 / 200 = 200 pixels may differ.
        foreach (var (amount, shift) in new[] { (0.2f, 0), (0.5f, 0), (0.8f, 0), (0.3f, 0), (0.6f, 30) })
        {
            var kept = Picture(burning, amount, shift);
            var once = Picture(Paper(), amount, shift);
            int differing = kept.Zip(once).Count(pair => !Near(pair.First, pair.Second));
            Assert.True(differing < kept.Length / 200, $"{differing} pixels differ at {amount}, moved by {shift}");
        }
    }

    /// <summary>
    /// Counts nearly opaque, nearly pure red, so scorched or half-faded pixels are not taken for
    /// sprite.
    /// </summary>
    static int Shown(Dissolve paper, float amount) =>
        Picture(paper, amount).Count(pixel => pixel.Alpha > 200 && pixel.Red > 200 && pixel.Green < 60);

    static SKColor[] Picture(Dissolve paper, float amount, int shift = 0)
    {
        paper.amount = amount;
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        surface.Canvas.Translate(100 + shift, 100);
        // Undoes the sprite's own scale, so that one unit of the drawing covers one pixel, with y
        // turned up.
        surface.Canvas.Scale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit);
        paper.Draw(surface.Canvas);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        return pixels.Pixels;
    }

    static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) < 40 && Math.Abs(a.Green - b.Green) < 40 && Math.Abs(a.Alpha - b.Alpha) < 40;
}
