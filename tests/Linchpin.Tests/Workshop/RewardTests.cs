/*
 * Checks the pace of the rewards that Rewards works out from the tables: the gaps between gift
 * skins, and the level by which the gold earned pays for each gold skin.
 */
using Linchpin.Workshop.Trials;
using Linchpin.Game.Screens.Chapters;

namespace Linchpin.Tests.Workshop;

/// <summary>The rewards that the tables give a player who wins each level once.</summary>
public sealed class RewardTests : GameTest
{
    const int LastLevel = 462;

    [Fact]
    public void AGiftSkinComesEveryTwelveLevelsAtFirstAndNeverFasterLater()
    {
        // The -1 stands for the start, before level 0, so a first gift at level 11 counts as a gap
        // of 12.
        var levels = Rewards.SkinGifts(LastLevel, new HashSet<int>()).Select(gift => gift.Level).Prepend(-1).ToList();
        var gaps = levels.Zip(levels.Skip(1), (before, level) => level - before).ToList();
        Assert.All(gaps.Take(3), gap => Assert.InRange(gap, 11, 13));
        Assert.Equal(gaps.Order(), gaps);
        Assert.True(gaps[^1] > gaps[0], string.Join(" ", gaps));
    }

    [Fact]
    public void TheGoldOfTheLevelsPaysForTheFirstGoldSkinInChapterTwoAndForAllByTheEnd()
    {
        var skins = Rewards.GoldSkins(LastLevel).ToList();
        Assert.Equal(2, ChapterTable.ChapterOf(skins[0].ByLevels ?? -1));
        Assert.All(skins, skin => Assert.NotNull(skin.ByLevels));
    }
}
