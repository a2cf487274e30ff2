/*
 * Plays the game's opening levels through Journey and checks what the run met against the tables.
 * A test makes a JourneyPlan, calls Travel, and then reads the totals or the Faults that the
 * journey gathered; Travel returns false when there were faults. Where a table is changed, Provide
 * comes before the journey, so that the run is played by the new text.
 */
using Linchpin.Workshop.Trials;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums;

namespace Linchpin.Tests.Workshop;

public sealed class JourneyTests : GameTest
{
    const string Booths = "tables/Museum/BoothShowData.yaml";

    [Fact]
    public void ANewPlayerGetsThroughTheFirstChaptersByPointerAloneAndKeepsAllOverRelaunches()
    {
        // Levels count from 0, so playing to 11 wins 12 of them and leaves LevelMax at 12.
        var journey = new Journey(Folder, new JourneyPlan(Last: 11, LoseFrom: 3, Relaunches: [4, 9]));
        Assert.True(journey.Travel(), string.Join("\n", journey.Faults));
        Assert.Equal(
            (12, 12, 1, 1, 2, 1, true),
            (VariableSystem.LevelMax, journey.LevelsWon, journey.Losses, journey.Hints, journey.Relaunches,
                journey.SkinBought, journey.WasGuided));
        Assert.Contains("Story01", journey.Stories);
        Assert.True(VariableSystem.IsSkinBought(1));
        Assert.Equal([new(3, TypeItem.Booth, 1), new(5, TypeItem.FramePicture, 1)], journey.MuseumGifts);
        Assert.Equal([new SkinGift(11, 2)], journey.SkinGifts);
    }

    [Theory]
    [InlineData(Booths, "itemShowConfig: [{}, {type: ItemShow1, levelUnlock: 3, avtItem: museum/items/01}]",
        "handed booth item 1 at 3, where the tables place it at 2")]
    [InlineData(Booths, "itemShowConfig: [{}, {type: ItemShow1, levelUnlock: 4}]",
        "the gift popup for booth item 1 at 3 shows no picture")]
    [InlineData("tables/chapters.yaml", "chapters: [{name: Chapter1Name, firstLevel: 0, stories: {Story05: 2}}]",
        "never played Story05, which the level choice unlocks by the end")]
    [InlineData("tables/chapters.yaml", "chapters: [{name: Chapter1Name, firstLevel: 0, stories: {Story01: 4}}]",
        "Story01 came after level 2, but the level choice unlocks it from level 4")]
    public void AJourneyThatMeetsOtherThanTheTablesSayIsAFault(string table, string text, string fault)
    {
        Provide(table, text);
        // LoseFrom lies past Last and there are no relaunches, so the changed table is the one
        // thing for the journey to trip over. Single below also fails if a second fault comes of
        // it.
        var journey = new Journey(Folder, new JourneyPlan(Last: 3, LoseFrom: 4, Relaunches: []));
        Assert.False(journey.Travel());
        Assert.EndsWith(fault, Assert.Single(journey.Faults));
    }

    [Fact]
    public void AJourneyThatEndsOnTheFirstLevelHasNothingToLose()
    {
        var journey = new Journey(Folder, JourneyPlan.To(0));
        Assert.True(journey.Travel(), string.Join("\n", journey.Faults));
        Assert.Equal((1, 0), (journey.LevelsWon, journey.Losses));
    }

    /// <summary>
    /// The levels run from 0 to 462, so these are the nearest numbers outside either end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(463)]
    public void AJourneyPastTheLastLevelDoesNotSetOut(int last)
    {
        var journey = new Journey(Folder, JourneyPlan.To(last));
        Assert.False(journey.Travel());
        Assert.Equal($"there is no level {last} to play to", Assert.Single(journey.Faults));
    }
}
