/*
 * Plays the staff screens by tapping through them: drawing managers, putting one on a floor and
 * taking him off again. Income is read back from the scene, whose base is 100 a second.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Managers;
using Linchpin.Game.Museums.Records;

namespace Linchpin.Tests.Museums;

public sealed class ManagerTests : MuseumTest
{
    [Fact]
    public void TheFreeDrawComesOnceADayEvenAfterAnAdvertisementThatNeverCame()
    {
        EnterAtAHundred();
        Tap("top/staff");
        WatchAd("managers/watch");
        Tap("hired/ok", "managers/watch");
        Finger.TapWhenReady("ad-card/close");
        Assert.Equal(4, UIManagerList.CountWatchAds);
        // The second tap on the free draw must do nothing: one draw by advertisement and one free
        // draw make 2.
        Tap("managers/free", "hired/ok", "managers/free");
        Assert.Equal(2, Museum.IndexOpenManager());

        Skip(86401);
        Tap("managers/free", "hired/ok");
        Assert.Equal((3, 5), (Museum.IndexOpenManager(), UIManagerList.CountWatchAds));
    }

    [Fact]
    public void AManagerRaisesHisFloorAtHisLevelAndCollectsItsCoinsOnHisRound()
    {
        // The manager is added before the scene is entered, so the scene starts with him in the
        // list.
        EnterAtAHundred(() => Museum.GetLstManager().Add(new ManagerProcess { id = 0, level = 3 }));
        Tap("hall/post", "assign/free/act", "assign/close");
        Assert.Equal(140, Manager.moneyGrowUpAll);

        Drive.Seconds(28);
        var waiting = Manager.lstFloorView[0].Coins.ToList();
        decimal worth = waiting.Sum(coin => coin.moneyAdd);
        Assert.True(waiting.Count > 2);
        Drive.Seconds(17);
        // Coins dropped after the list was copied may be collected too, so the money can exceed
        // their worth.
        Assert.True(Money >= worth);

        Restart();
        // Draws are random, so they repeat until his level leaves 3; the raise then goes from 40
        // to 50 without assigning him again.
        for (int draws = 0; draws < 200 && Museum.FindManager(0)!.level == 3; draws++)
            Museum.OpenManager();
        Assert.Equal(150, Manager.moneyGrowUpAll);
        Tap("hall/manager", "assign/current/act");
        Assert.Equal(100, Manager.moneyGrowUpAll);
    }
}
