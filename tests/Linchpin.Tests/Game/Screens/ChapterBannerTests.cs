/*
 * Plays the chapter banner from its prefab and checks what a player would see over time. One test
 * looks at the band and the word at every tick, the other reads the word at three moments. Both
 * start the banner through UITextChapter and then judge it by its child objects alone.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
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
            // The two limits differ on purpose of the check: a word within 200 of its home needs
            // an open band, but an open band fails only when the word is over 300 away. Between
            // them the word may slide in or out.
            bool open = band.Scale.Y > 0.5f;
            float away = MathF.Abs(line.LocalPosition.X - home);
            bool word = line.IsActive && away < 200;
            Assert.False(word && !open, $"the word stands outside its band at tick {tick}");
            Assert.False(open && (!line.IsActive || away > 300), $"the band stands empty at tick {tick}");
            seen += word ? 1 : 0;
        }
        // Without this count the loop would also pass for a banner that never showed its word.
        Assert.InRange(seen, 60, 110);
        Assert.False(line.IsActive);
    }

    // Levels and stories open a chapter through this one call, so its words and their timing are held here.
    [Theory]
    [InlineData(3, true)]
    [InlineData(34, true)]
    [InlineData(99, false)]
    public void AChapterShowsItsNumberAndThenItsNameIfItHasOne(int chapter, bool named)
    {
        var banner = Spawn("prefab: screens/chapter-banner").Get<UITextChapter>()!;
        var line = banner.Object.Child("line")!;
        // Time moves on before the text is read, so the waits add up: the three readings come 0.3,
        // 1 and 3.5 seconds after ShowChapter.
        string WordAt(float seconds)
        {
            Drive.Seconds(seconds);
            return line.IsActive ? line.Get<Label>()!.text : "";
        }
        banner.ShowChapter(chapter);
        Assert.Equal("", WordAt(0.3f));
        Assert.Equal($"{LocalizationManager.Text(Key.Chapter)} {chapter}", WordAt(0.7f));
        string name = WordAt(2.5f);
        if (named)
            Assert.Equal(LocalizationManager.Text(Enum.Parse<Key>($"Chapter{chapter}Name")), name);
        else
            Assert.Equal("", name);
        // A chapter without a name must not fall back to its bare number.
        Assert.NotEqual($"{chapter}", name);
    }
}
