using Linchpin.Engine.Hosting;
using Linchpin.Game.Screens.Overlays;

namespace Linchpin.Tests.Game.Screens;

public sealed class ChapterBannerTests : GameTest
{
    [Fact]
    public void TheWordNeverShowsWithoutItsBandNorTheBandWithoutItsWord()
    {
        var banner = Spawn("prefab: screens/chapter-banner").Get<UITextChapter>()!;
        var band = banner.Object.Child("band")!;
        var line = banner.Object.Child("line")!;
        float home = line.LocalPosition.X;
        banner.ShowText("Chapter 3");
        int seen = 0;
        for (int tick = 0; tick < 150; tick++)
        {
            Drive.Ticks();
            bool open = band.Scale.Y > 0.5f;
            float away = MathF.Abs(line.LocalPosition.X - home);
            bool word = line.IsActive && away < 200;
            Assert.False(word && !open, $"the word stands outside its band at tick {tick}");
            Assert.False(open && (!line.IsActive || away > 300), $"the band stands empty at tick {tick}");
            seen += word ? 1 : 0;
        }
        Assert.InRange(seen, 60, 110);
        Assert.False(line.IsActive);
    }
}
