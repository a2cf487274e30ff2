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

    // A figure is framed whole or not at all: the hero peeping from behind the gas cylinders at the base's gate, all
    // of him, the last of the gang waiting in its den, and the ghost's close-up in the gallery without a sliver of the
    // hero at its edge. In the valley the girl and the bruiser have run on out of the view before the tyrants step out.
    [Theory]
    [InlineData(51, "girl", 7.2f, false)]
    [InlineData(51, "bruiser", 7.2f, false)]
    [InlineData(46, "peeper", 12, true)]
    [InlineData(66, "bruiser-2", 11.5f, true)]
    [InlineData(64, "hero", 3.2f, false)]
    [InlineData(64, "hero", 4.5f, false)]
    public void AFigureIsInTheViewWholeOrNotAtAll(int story, string figure, float second, bool isSeen)
    {
        LinchpinGame.Open($"Story{story}");
        Drive.Ticks();
        StoryBase.Instance!.isLoadLevel = false;
        Drive.Seconds(second);

        var body = Scenes.Find(figure)!.GetInChildren<Skeleton>()!;
        var view = Camera.Main!;
        var sides = new[] { body.Bounds.Left, body.Bounds.Right }
            .Select(x => MathF.Abs(body.Object.ToWorld(new Vector2(x, 0)).X - view.Position.X) < view.Extent.X);
        Assert.All(sides, isIn => Assert.Equal(isSeen, isIn));
    }
}
