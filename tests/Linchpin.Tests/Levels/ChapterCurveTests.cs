/*
 * Checks the rules for a chapter's plan and for how hard its levels are. A plan is sound text with
 * one piece broken, put in place with Provide before ChapterPlan.Load, ChapterCurve.Check or
 * ChapterCurve.Of is called. The difficulty tests build verdicts by hand instead of playing
 * levels, so win shares and pin counts are exact.
 */
using Linchpin.Engine.Content;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class ChapterCurveTests : GameTest
{
    const string Plan = "levels/01-old-castle/chapter.yaml";

    const string SoundPlan = """
        brings: lava
        tricks: {0: a, 1: b, 2: c, 3: d, 4: e, 5: f, 6: g, 7: h}
        """;

    [Theory]
    [InlineData("7: h", "9: h", ":2: This chapter has no level 9")]
    [InlineData("7: h", "7: Bait And Drop", ":2: A trick is a few words in lower case")]
    [InlineData("brings: lava", "bring: lava", ":1: Unknown")]
    public void AMistakeInThePlanNamesItsLine(string sound, string broken, string message)
    {
        Provide(Plan, SoundPlan.Replace(sound, broken));
        Assert.Contains(Plan + message, Assert.Throws<ContentException>(() => ChapterPlan.Load(Plan)).Message);
    }

    /// <summary>
    /// Only the level asked about is judged: with trick a on levels 0 to 3, level 3 is at fault,
    /// but once it has b the repeats before it do not count against it. The last row replaces lava
    /// with itself and so tests the sound plan.
    /// </summary>
    [Theory]
    [InlineData("1: b, 2: c, 3: d", "1: a, 2: a, 3: a", 3, "its trick a is also that of levels 0, 1, 2")]
    [InlineData("1: b, 2: c, 3: d", "1: a, 2: a, 3: b", 3, null)]
    [InlineData("3: d, ", " ", 3, "gives it no trick")]
    [InlineData("lava", "lava", 3, null)]
    public void ATrickIsGivenToEachLevelAndNotWornOut(string sound, string broken, int level, string? message)
    {
        Provide(Plan, SoundPlan.Replace(sound, broken));
        List<string> faults = [];
        // Two digits are needed for the file name, so 3 becomes Level03.
        var layout = LevelLayout.Load(LevelLayout.PathOf($"Level{level:00}")!);
        ChapterCurve.Check(layout, 3, (_, problem) => faults.Add(problem));
        if (message == null)
            Assert.Empty(faults);
        else
            Assert.Contains(message, Assert.Single(faults));
    }

    /// <summary>
    /// The last level wins 1 order in 24, about 4 %. Level 3 with 2 wins is easier, and with none
    /// it is harder. At an equal share the pins decide, so 5 pins against 4 make it harder. A
    /// teaching first level may have no wins at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 3, 2, 3, 3, 3, 1 }, new[] { 3, 3, 3, 3, 3, 3, 3, 4 }, false, null)]
    [InlineData(new[] { 3, 3, 3, 0, 3, 3, 3, 1 }, new[] { 3, 3, 3, 3, 3, 3, 3, 4 }, false, "level 3 is harder: 0 %")]
    [InlineData(new[] { 3, 3, 3, 1, 3, 3, 3, 1 }, new[] { 3, 3, 3, 5, 3, 3, 3, 4 }, false, "level 3 is harder")]
    [InlineData(new[] { 0, 3, 3, 3, 3, 3, 3, 1 }, new[] { 1, 3, 3, 3, 3, 3, 3, 4 }, true, null)]
    public void AChapterEndsOnItsHardestLevel(int[] wins, int[] pins, bool isFirstTeaching, string? message)
    {
        // Every level is tried in 24 orders, and the first of the chapter may teach.
        var verdicts = wins.Select((won, index) => new Verdict(index)
        {
            Chapter = 1,
            Pins = pins[index],
            Orders = 24,
            OrdersWon = [.. Enumerable.Repeat("1", won)],
            IsTeaching = isFirstTeaching && index == 0,
        }).ToList();
        var (curves, faults) = ChapterCurve.Of(verdicts);
        Assert.Contains(" 7 4p 4 %", Assert.Single(curves));
        if (message == null)
            Assert.Empty(faults);
        else
            Assert.Contains(message, Assert.Single(faults));
        // The levels whose shares decide it are looked at more closely.
        Assert.Equal(message == null ? [] : [3, 7], ChapterCurve.Contested(verdicts));
        // Without level 0 the chapter is incomplete, and no curve is drawn.
        Assert.Empty(ChapterCurve.Of(verdicts[1..]).Curves);
    }

    // A chapter whose finale is being reworked says so on every run, and may not say it once the finale is hardest.
    [Theory]
    [InlineData(0, "Chapter 1 is unfinished: level 3 is harder than its last, 7 (being reworked)", null)]
    [InlineData(2, null, "Chapter 1 is marked unfinished, but it ends on its hardest level.")]
    public void AnUnfinishedChapterIsNamedAsSuch(int thirdWins, string? curve, string? fault)
    {
        // The sound plan ends without a line break, so the added key brings its own.
        Provide(Plan, SoundPlan + "\nunfinished: being reworked");
        var verdicts = Enumerable.Range(0, 8).Select(index => new Verdict(index)
        {
            Chapter = 1,
            Pins = 3,
            Orders = 24,
            OrdersWon = [.. Enumerable.Repeat("1", index == 3 ? thirdWins : index == 7 ? 1 : 3)],
        }).ToList();
        var (curves, faults) = ChapterCurve.Of(verdicts);
        // The unfinished notice comes as a second line after the usual curve, and the harder level
        // is then no fault.
        Assert.Equal(curve == null ? 1 : 2, curves.Count);
        if (curve != null)
            Assert.Equal(curve + ".", curves[^1]);
        Assert.Equal(fault == null ? [] : [fault], faults);
    }

    [Fact]
    public void AChapterThatIsStillBeingBuiltHasNoCurveYet()
    {
        var verdicts = Enumerable.Range(0, 8).Select(index => new Verdict(index) { Chapter = 1, Pins = 3, Orders = 6 })
            .ToList();
        Assert.Single(ChapterCurve.Of(verdicts).Curves);
        // Were the chapter nine levels long, its last would have no file yet.
        const string Table = "tables/chapters.yaml";
        // Moving that start from 8 to 9 gives level 8 to chapter 1, which the same eight verdicts
        // no longer cover.
        Provide(Table, Assets.Text(Table).Replace("firstLevel: 8,", "firstLevel: 9,"));
        Assert.Empty(ChapterCurve.Of(verdicts).Curves);
    }
}
