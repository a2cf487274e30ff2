/*
 * Checks that leaving home cuts to dark at once and that the next scene then fades in without a
 * second darkening. The test launches home, leaves it in one of four ways and takes the mean
 * brightness of 41 pictures, one before any tick and one after each of 40 ticks.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Screens;
using SkiaSharp;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Stories;

namespace Linchpin.Tests.Game.Core;

public sealed class SceneChangeTests : GameTest
{
    /// <summary>
    /// Pictures are taken at a quarter of their size, which is enough for a mean.
    /// </summary>
    const float Scale = 0.25f;

    [Theory]
    [InlineData("level"), InlineData("story"), InlineData("museum"), InlineData("home")]
    public void LeavingHomeGoesDarkAtOnceAndTheNextSceneOnlyComesOutOfIt(string way)
    {
        HomeGallery.Launch(Host, () => VariableSystem.LevelMax = 9);
        var home = HomeManagers.Instance!;
        Action leave = way switch
        {
            "level" => home.TapToStart,
            "story" => () => home.LoadStory(Story.Story01),
            "museum" => () => SceneFlow.Load(SceneFlow.Museum, home.uiLoading),
            _ => () => SceneFlow.Load(SceneFlow.Home, home.uiLoading),
        };
        // Guards the checks below, which a home that was dark already would pass for nothing.
        Assert.True(Brightness() > 0.2f, "Home is not in view.");
        // As a click does in the tick before a frame is drawn.
        leave();
        // Taken without a tick in between, so the dark must be in place as soon as leaving
        // returns.
        List<float> frames = [Brightness()];
        for (int tick = 0; tick < 40; tick++)
        {
            Drive.Ticks();
            frames.Add(Brightness());
        }

        // No loading screen, nor anything of home, shows between the two scenes.
        Assert.True(frames[0] < 0.08f, $"The first frame after leaving is not dark: {frames[0]:F2}");
        // Each frame may fall 0.01 below the one before, which allows for small flicker.
        for (int i = 1; i < frames.Count; i++)
            Assert.True(frames[i] >= frames[i - 1] - 0.01f,
                $"It darkens again {i} frames on: {string.Join(", ", frames)}");
        Assert.True(frames[^1] > 0.15f, "The next scene did not come out of the dark.");
    }

    /// <summary>The mean of the picture's light, from 0 to 1.</summary>
    static float Brightness()
    {
        using var picture = Drive.Picture(Scale);
        using var pixels = SKBitmap.FromImage(picture);
        return pixels.Pixels.Average(color => (color.Red + color.Green + color.Blue) / 3f) / 255;
    }
}
