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
        Drive.Seconds(1.4f);
        Assert.True(effect.Exists());
        Drive.Seconds(0.2f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void Effects_leave_the_random_numbers_of_the_game_alone()
    {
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
        Assert.Equal([true, false, true], AreWet(0, 0.6f, 1));
        scene.Child("far")!.Destroy();
        Drive.Ticks();
        Assert.Equal([true, false, false], AreWet(0, 0.6f, 1));
    }

    static List<bool> AreWet(params float[] places)
    {
        using var picture = Drive.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        return [.. places.Select(x => pixels.GetPixel(270 + (int)(x * Camera.Main!.Zoom), 480).Blue > 200)];
    }
}
