/*
 * Checks the toolbox's number and text helpers, its weighted draws and a few small widgets. The
 * first tests call static helpers and compare whole arrays, so one assertion covers several inputs
 * in order. The later ones spawn objects from inline YAML, let time pass through Drive and read
 * the state the widgets are left in.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Components;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Core.Timers;
using Linchpin.Game.Core.Toolbox;
using Linchpin.Game.Museums.Guide;

namespace Linchpin.Tests.Game.Core;

public sealed class ToolboxTests : GameTest
{
    [Fact]
    public void NumbersAndTimesAreWrittenAsPlayersReadThem()
    {
        // Shortening starts at 1000 and leaves negative numbers in full. After T the suffixes
        // become letter pairs, so 1e15 is 1aa and 1.5e18 is 1.5bb.
        Assert.Equal(
            ["-5000", "999", "1K", "1.23M", "2T", "1aa", "1.5bb"],
            new[] { -5000m, 999, 1000, 1234567, 2e12m, 1e15m, 1.5e18m }.Select(Utils.ToShortFormat));
        // 10000 is still written in full; 10001 is the first number here to be shortened, and
        // keeps three decimals.
        Assert.Equal(["10000", "10.001 K", "1 M"], new[] { 10000, 10001, 1000000 }.Select(Utils.ConvertMoney));
        Assert.Equal("999 1k 12.3k 123k 1.2M", "999 1000 12345 123456 1234567".GetShortNumberForm());
        Assert.Equal(
            ["1.234.567", "1.234.567"],
            [Utils.ConvertToMoneyString("1234567"), Utils.formatStringWithDot("1234567")]);
        // The inputs are minutes: 1565 is 1440 + 120 + 5. Parts that are zero are left out, so
        // half a minute gives an empty text.
        Assert.Equal(
            ["1d 2h 5m", "2h 5m", "1d", ""],
            new[] { 1565, 125, 1440, 0.5 }.Select(TimeConvert.MinutesConvertDateTimeString));
        // Whole days are dropped, which turns 25 hours into 01:00:00, and a negative span is
        // written as zero.
        Assert.Equal(["01:00:00", "00:00:00"], new[] { 25, -1 }.Select(hours => TimeSpan.FromHours(hours).ToHHMMSS()));
    }

    [Fact]
    public void TextsAreReadWithoutFailing()
    {
        // Hexadecimal digits are read in either case. A character that is none, such as g, gives
        // 0, which a caller can't tell from a real 0.
        Assert.Equal([9, 10, 15, 0], "9aFg".Select(Utils.CharToInt));
        Assert.Equal([42, 0], new[] { " 42 ", "4x" }.Select(Utils.GetInt));
        Assert.Equal(
            [true, true, false, false],
            new[] { "a.b+c@d-e.org", "a@10.0.0.1", "a..b@c.org", "a@b" }.Select(Utils.IsValidEmail));
        Assert.Equal("level_max", "LevelMax".PascalToSnakeCase());
        Assert.Matches("^[A-Z][A-Za-z]+[A-Z][a-z]+$", Utils.RandomName());
    }

    [Fact]
    public void RangesAndRoundingHoldAtTheirEdges()
    {
        Assert.Equal((true, false), (5.Between(0, 5, true), 5.Between(0, 5, false)));
        // Halves go away from zero. The default rounding of .NET goes to the even neighbour and
        // would give 2 and -2.
        Assert.Equal((3, -3), (2.5f.RoundToMultiple(1), (-2.5f).RoundToMultiple(1)));
        Assert.Equal(new DateTime(2030, 6, 2, 12, 0, 0), TimeConvert.GetDayOnWeek(DayOfWeek.Sunday, startDay: false));
    }

    [Fact]
    public void DrawsFollowTheirWeights()
    {
        // The weights add up to 4, so index 1 is due a quarter of 4000 draws, about 1000. The
        // range of 100 either way is over three standard deviations (about 27 each), which keeps
        // chance failures rare.
        var draws = Enumerable.Range(0, 4000).Select(_ => RandomByWeight.Choose([0, 1, 3, 0])).ToList();
        Assert.Equal([1, 2], draws.Distinct().Order());
        Assert.InRange(draws.Count(index => index == 1), 900, 1100);
        // With nothing but zero weights the two helpers differ: Choose gives the last index, here
        // 1, while RollChance gives -1.
        Assert.Equal((-1, 1, -1), (RandomByWeight.Choose([]), RandomByWeight.Choose([0, 0]), Utils.RollChance([0, 0])));
    }

    [Theory]
    [InlineData(0.5625f, ScreenType.Doc9x16), InlineData(0.625f, ScreenType.Doc10x16)]
    [InlineData(0.46f, ScreenType.Doc9x18), InlineData(0.6f, ScreenType.None)]
    public void AScreensShapeIsNamed(float aspect, ScreenType expected)
    {
        Spawn($"FixResolutionCanvas: {{Doc: true, aspect: {aspect}}}");
        Assert.Equal(expected, FixResolutionCanvas.current!.screenType);
    }

    [Fact]
    public void AnObjectShownAgainGetsItsWholeTime()
    {
        var flash = Spawn("AutoOffSceneObject: {timeToLive: 2}");
        // The object has used 1.5 of its 2 seconds when it is hidden. If the count went on instead
        // of starting again, it would vanish 0.5 seconds into the next wait.
        Drive.Seconds(1.5f);
        flash.SetActive(false);
        flash.SetActive(true);
        Drive.Seconds(1.9f);
        Assert.True(flash.IsActive);
        Drive.Seconds(0.2f);
        Assert.False(flash.IsActive);
    }

    [Fact]
    public void SnappingBringsAnItemToTheMiddleOfItsList()
    {
        var screen = Spawn("""
            Canvas: {}
            ScrollView: {size: [200, 200], content: content}
            children:
              content:
                Widget: {size: [200, 1000], anchor: [0.5, 1], pivot: [0.5, 1]}
                children:
                  item: {at: [0, -600], Widget: {size: 50, anchor: [0.5, 1]}}
            """);
        var item = screen.Child("content/item")!.Get<Widget>()!;
        Drive.Ticks();
        screen.Get<ScrollView>()!.SnapTo(item, 0, 20);
        Drive.Seconds(0.4f);
        // The 20 given to SnapTo comes back as a resting place of -20, within half a unit.
        Assert.Equal(-20, item.WorldToScreenPoint().Y, 0.5);
    }

    [Fact]
    public void BothKindsOfHighlightLetAButtonThroughAnOverlay()
    {
        var screen = Spawn("""
            Canvas: {}
            children:
              ok: {Widget: {size: 80}, Button: {}}
              overlay: {TutorialFadeImage: {stretch: Both, blocks: true}}
            """);
        var ok = screen.Child("ok")!;
        // The steps depend on their order, because each removal undoes the highlight added just
        // before it. The overlay comes after the button and covers it, so only a highlight makes
        // the button reachable.
        foreach (var (step, isReached) in new (Action, bool)[]
        {
            (() => Utils.AddHighlight(ok, 5), true),
            (() => Utils.RemoveHighlight(ok, 5), false),
            (() => Utils.AddHighlight(ok, screen.GetInChildren<TutorialFadeImage>()!), true),
            (() => Utils.RemoveHighlight(ok, true), false),
        })
        {
            step();
            Drive.Ticks();
            Assert.Equal(isReached, Finger.CanTap("ok"));
        }
    }
}
