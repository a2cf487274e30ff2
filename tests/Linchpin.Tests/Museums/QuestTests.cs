/*
 * Follows the special visitors from arrival to payment, with the thief, the rich man and the star
 * each reached through Meet. Meet enters the museum, sends the visitor and taps him once, so that
 * tap already counts when a test goes on. Payments are multiples of the 100 a second that the
 * booth earns.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Storage;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Visitors;

namespace Linchpin.Tests.Museums;

public sealed class QuestTests : MuseumTest
{
    [Fact]
    public void SomebodySpecialComesAfterFifteenSecondsAndStaysAcrossARestart()
    {
        EnterAtAHundred();
        Drive.Seconds(10);
        Assert.Equal(TypeVisitor.None, Museum.GetVisitorSpecial());
        Drive.Seconds(2);
        var kind = Museum.GetVisitorSpecial();
        Restart(30);
        Drive.Seconds(30);
        // This also proves that somebody had come by 12 s, since a kind of None would match no
        // visitor in the scene.
        Assert.Equal(kind, Assert.Single(Scenes.FindAll<SpecialVisitor>()).typeVisitor);
        Skip(300);
        Assert.Equal(TypeVisitor.None, Museum.GetVisitorSpecial());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    public void TheRichMansGiftIsPaidWholeByThreeTapsOrWhenHisTimeIsUp(int taps)
    {
        Meet(TypeVisitor.RickMan, "visitors/rich-man");
        WatchAd("rich-quest/watch");
        for (int i = 0; i < taps; i++)
            Tap("visitors/rich-man");
        // After one tap the expired time must pay what is still owed; after three it must add
        // nothing. Either way the gift is 500 s of income.
        Skip(300);
        Tap("rich-quest/ok");
        Drive.Seconds(2);
        Assert.Equal(50000, Math.Round(Money, 6));
        Assert.Null(Scenes.Find<RickMan>());
    }

    [Fact]
    public void AThiefKeepsHisBruisesAndTheThirdTapCatchesHim()
    {
        Meet(TypeVisitor.Thief, "visitors/thief");
        Tap("visitors/thief");
        Restart();
        // Third tap in all, after the one in Meet and the one before the restart, so the count has
        // to come from the save.
        Finger.TapWhenReady("visitors/thief");
        WatchAd("thief-quest/watch");
        Drive.Seconds(2);
        Assert.Equal((36000, TypeVisitor.None), (Money, Museum.GetVisitorSpecial()));
        Assert.False(Prefs.HasKey(Thief.KEY_HEART_THIEF));
    }

    [Fact]
    public void AThiefWhoGetsAwayCostsAMinuteOfIncomeOnce()
    {
        Meet(TypeVisitor.Thief, "visitors/thief");
        Skip(300);
        DoubleTap("thief-quest/shrug");
        // Called directly after the double tap, so a closed or closing panel must not charge
        // again. One minute costs 6000, and the money may fall below 0.
        Manager.uiQuestThief._OnClickDontCare();
        Assert.Equal(-6000, Money);
    }

    [Fact]
    public void TheStarsShowBringsTenTimesTheIncomeForAMinute()
    {
        Meet(TypeVisitor.Lover, "visitors/star");
        Drive.Seconds(2.5f);
        Tap("visitors/star");
        WatchAd("star-quest/accept");
        Drive.Seconds(9);
        // The show has not begun at 9 s, yet leaving for home is already barred; the tenfold
        // income starts within the next half second.
        Assert.Equal(100, Manager.moneyGrowUpAll);
        Assert.False(Finger.CanTap("top/home"));
        Drive.Seconds(0.5f);
        Assert.Equal(1000, Manager.moneyGrowUpAll);
        Skip(60);
        Drive.Seconds(0.5f);
        Assert.Equal((100, false), (Manager.moneyGrowUpAll, Manager.uiQuestLoverStar.isOpened));
    }

    void Meet(TypeVisitor kind, string figure)
    {
        EnterAtAHundred();
        Manager.Send(kind);
        Drive.Seconds(3);
        Finger.Tap(figure);
    }
}
