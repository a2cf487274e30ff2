using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game;
using Linchpin.Game.Gameplay.Framing;
using Linchpin.Game.Stories;

namespace Linchpin.Tests.Stories;

public sealed class StoryFramingTests : GameTest
{
    // The ice caves' last three stories pan until the right edge of the view meets the end of the set, so a wider
    // or narrower view still ends on the cave mouth or the gate, not past it or short of it.
    [Theory]
    [InlineData(75, "ice-end", 4.5f, 5)]
    [InlineData(75, "ice-end", 6.5f, 4.5f)]
    [InlineData(76, "gate-right", 4.5f, 9.5f)]
    [InlineData(76, "gate-right", 6.5f, 9.5f)]
    [InlineData(77, "gate-right", 4.5f, 4)]
    [InlineData(77, "gate-right", 6.5f, 4)]
    public void ThePanEndsWithTheViewsEdgeOnTheSetsEnd(int story, string bound, float zoom, float panned)
    {
        string path = $"stories/Story{story}.yaml";
        string text = Assets.Text(path);
        float end = Assets.Yaml(path)["stage"].Find(bound)!.As<Vector2>().X;
        Provide(path, text.Replace("script:\n", $"script:\n  cameraZoomOut: {zoom}\n"));
        LinchpinGame.Open($"Story{story}");
        Drive.Ticks();
        StoryBase.Instance!.isLoadLevel = false;
        Drive.Seconds(panned);

        float edge = GameCamera.Instance!.Object.Position.X + zoom * Screen.Aspect;
        Assert.Equal(end, edge, 0.1f);
    }

    // At the base's gate the hero peeps out from behind the gas cylinders, all of him in the view rather than half
    // cut off by its edge.
    [Fact]
    public void TheLookoutAtTheBaseIsWhollyInView()
    {
        LinchpinGame.Open("Story46");
        Drive.Ticks();
        StoryBase.Instance!.isLoadLevel = false;
        Drive.Seconds(12);

        var figure = Scenes.Find("peeper")!.GetInChildren<Skeleton>()!;
        var view = Camera.Main!;
        var sides = new[] { figure.Bounds.Left, figure.Bounds.Right }
            .Select(x => figure.Object.ToWorld(new Vector2(x, 0)).X - view.Position.X).ToList();
        Assert.All(sides, side => Assert.InRange(side, -view.Extent.X, view.Extent.X));
    }
}
