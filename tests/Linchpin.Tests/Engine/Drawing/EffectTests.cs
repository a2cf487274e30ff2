/*
 * Checks particles, drops and glows by what can be seen or counted from outside: whether an object
 * still exists, the next random number, and the colour of chosen pixels. AreWet samples the
 * running game's picture, while Lit draws straight onto a small dark bitmap of its own, which the
 * caller disposes.
 */
using Linchpin.Engine.Hosting;
using SkiaSharp;
using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;

namespace Linchpin.Tests.Engine.Drawing;

public sealed class EffectTests : GameTest
{
    [Fact]
    public void An_effect_goes_only_when_its_last_layer_has_played_out()
    {
        var effect = Spawn("""
            Particles: {burst: 3, life: 0.2, destroyWhenDone: true}
            children:
              late: {Particles: {delay: 0.5, rate: 20, duration: 0.5, life: [0.1, 0.5]}}
            """);
        // The parent's burst is over after 0.2 seconds, but the child emits from 0.5 to 1.0 and
        // its particles live up to 0.5 more, so the end can come as late as 1.5. The two checks
        // stand at 1.4 and 1.6, either side of it.
        Drive.Seconds(1.4f);
        Assert.True(effect.Exists());
        Drive.Seconds(0.2f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void Effects_leave_the_random_numbers_of_the_game_alone()
    {
        // Takes the first number of a run. After the relaunch the same number must come first
        // again, although effects have been spawned, run and drawn before it is asked for.
        float undisturbed = Rng.Value;
        Relaunch();
        Spawn("{prefab: effects/explosion, Camera: {}, Glow: {flicker: 1}, Drop: {style: lava}}");
        Drive.Seconds(0.2f);
        Drive.Picture().Dispose();
        Assert.Equal(undisturbed, Rng.Value);
    }

    [Fact]
    public void Near_drops_merge_far_ones_do_not_and_a_destroyed_one_goes()
    {
        var scene = Spawn("""
            Camera: {}
            children:
              left: {at: [-0.17, 0], Drop: {style: water}}
              right: {at: [0.17, 0], Drop: {style: water}}
              far: {at: [1, 0], Drop: {style: water}}
              fallen: {at: [0, -90000], Drop: {style: water}}
            """);
        // Water at 0, where no drop has its centre, shows that left and right have merged. The
        // place at 0.6 lies between right and far and must stay dry.
        Assert.Equal([true, false, true], AreWet(0, 0.6f, 1));
        scene.Child("far")!.Destroy();
        Drive.Ticks();
        Assert.Equal([true, false, false], AreWet(0, 0.6f, 1));
    }

    [Fact]
    public void A_glow_lights_what_is_below_it_as_the_soft_dot_of_its_size_would()
    {
        var glow = Spawn("Glow: {radius: 2}").Get<Glow>()!;
        glow.color = Color.Parse("#ffb040").WithAlpha(0.8f);
        using var lit = Lit(canvas => glow.Draw(canvas));
        using var dotted = Lit(canvas =>
            Glow.Dot.Draw(canvas, new SKRect(-2, -2, 2, 2), glow.color, SKBlendMode.Screen));
        Assert.True(lit.GetPixel(100, 100).Red > 200);
        // A radius of 2 units is 80 pixels here, so the light ends at row 20 and row 19 must be
        // untouched.
        Assert.Equal(Dark, lit.GetPixel(100, 19));
        int worst = Enumerable.Range(0, 200 * 200).Max(i => Differs(lit.GetPixel(i % 200, i / 200),
            dotted.GetPixel(i % 200, i / 200)));
        Assert.InRange(worst, 0, 6);
    }

    static readonly SKColor Dark = new(0x20, 0x20, 0x40);

    /// <summary>Drawn over the dark, two hundred pixels square, forty pixels a unit.</summary>
    static SKBitmap Lit(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Dark);
        canvas.Translate(100, 100);
        canvas.Scale(40);
        draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// The largest difference in a single colour channel, whichever way it goes.
    /// </summary>
    static int Differs(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);

    static List<bool> AreWet(params float[] places)
    {
        using var picture = Drive.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        // Pixel (270, 480) shows the world's origin, and the camera's zoom turns units into pixels
        // from there.
        return [.. places.Select(x => pixels.GetPixel(270 + (int)(x * Camera.Main!.Zoom), 480).Blue > 200)];
    }
}
