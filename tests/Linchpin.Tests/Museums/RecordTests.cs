/*
 * Tests the saved museum record without entering the scene: what is written, what is accepted when
 * read, and how floors, slots, items and managers refer to one another. The record is read from
 * Prefs when Museum is first used, so a test that plants a save or changes a table does it before
 * its first call to Museum. A new game starts with 50 money and one floor, and many expected
 * values build on that.
 */
using System.Globalization;
using Linchpin.Engine.Content;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Storage;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Tests.Museums;

public sealed class RecordTests : GameTest
{
    /// <summary>
    /// The exact text that a new game stores, order of fields included. Its line breaks are only
    /// layout, and the tests strip them before comparing or planting it.
    /// </summary>
    const string NewGame = """
        {"money":"50","moneyGrowUp":"0","countOpenManager":0,"isDoubleReward":false,"isLoverOnShow":false,
        "idTaskCurrent":0,"isDoneTutorial":false,"stepTutorial":0,"typeVisitorSpecial":4,"lstFloor":[{"id":0,
        "state":0,"moneyGrowUp":0,"countLike":0,"isUpgrade":false,"lstBooth":[{"typeItem":0,"id":0,"idFloor":0,
        "state":0,"level":1,"itemShow":0},{"typeItem":0,"id":1,"idFloor":0,"state":0,"level":1,"itemShow":0}],
        "lstPic":[{"typeItem":1,"id":0,"idFloor":0,"state":0,"level":1,"itemShow":0}]}],
        "lstItemShowOnBooths":[{"id":9999,"isShow":false,"idFloor":0,"idItem":0,"itemShow":0}],
        "lstItemShowOnFrames":[{"id":9999,"isShow":false,"idFloor":0,"idItem":0,"itemShow":0}],
        "lstManagerProcess":[]}
        """;

    static string Stored => Prefs.GetString(Museum.SaveKey);

    /// <summary>
    /// Covers text that is cut off, a record with no floors and a floor that is null. The result is
    /// 50 rather than 7, so nothing is salvaged from a bad record, while its text is kept unchanged
    /// under UnreadableKey.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"money\":")]
    [InlineData("{\"money\":\"7\",\"lstFloor\":[]}")]
    [InlineData("{\"money\":\"7\",\"lstFloor\":[null]}")]
    public void AnythingButARecordStartsANewOneAndIsKeptAside(string text)
    {
        Prefs.SetString(Museum.SaveKey, text);
        Assert.Equal(50, Museum.GetMoney());
        Assert.Equal(NewGame.ReplaceLineEndings(""), Stored);
        Assert.Equal(text, Prefs.GetString(Museum.UnreadableKey));
    }

    // Each would leave the museum without a way on: no task button, no visitor, a draw from no column, a slot that the
    // guide cannot find, an item on no slot.
    [Theory]
    [InlineData("\"idTaskCurrent\":0", "\"idTaskCurrent\":2147483647")]
    [InlineData("\"countOpenManager\":0", "\"countOpenManager\":2147483647")]
    [InlineData("\"typeVisitorSpecial\":4", "\"typeVisitorSpecial\":-1")]
    [InlineData("\"state\":0,\"moneyGrowUp\"", "\"state\":463,\"moneyGrowUp\"")]
    [InlineData("\"state\":0,\"level\"", "\"state\":-1,\"level\"")]
    [InlineData("\"typeItem\":1,\"id\":0", "\"typeItem\":1,\"id\":-2147483648")]
    [InlineData("\"id\":9999,\"isShow\":false,\"idFloor\":0", "\"id\":9999,\"isShow\":true,\"idFloor\":5")]
    public void AValueOutOfRangeMakesTheRecordUnreadable(string value, string spoiled)
    {
        // Replace changes every match, so a spoiled slot state hits both booths and the frame, and
        // a spoiled item hits both lists.
        string text = NewGame.ReplaceLineEndings("").Replace(value, spoiled);
        // Guards the test itself: if NewGame changed and the value no longer occurred, Replace
        // would silently leave a good record.
        Assert.Contains(spoiled, text);
        Prefs.SetString(Museum.SaveKey, text);
        Assert.Equal(50, Museum.GetMoney());
        Assert.Equal(text, Prefs.GetString(Museum.UnreadableKey));
    }

    // A save from before the floor table changed. The first floor shows item 3 on its second booth; the second floor
    // shows item 2 on its third booth and has the one manager on duty.
    [Theory]
    [InlineData("only the first floor is left", "0:2/1", false, false)]
    [InlineData("the second floor has a booth less", "0:2/1 1:2/3", false, true)]
    [InlineData("the first floor has a booth more", "0:3/1 1:3/3", true, true)]
    public void ATableChangedSinceTheSaveKeepsWhatStillFits(
        string change, string slots, bool isItem2Shown, bool isOnDuty)
    {
        Museum.AddNewFloor();
        foreach (var (item, floor, slot) in (ValueTuple<ItemShowType, int, int>[])[(ItemShowType.ItemShow2, 1, 2),
            (ItemShowType.ItemShow3, 0, 1)])
        {
            Museum.OpenItemShow(TypeItem.Booth, item);
            Museum.PutItemShow(TypeItem.Booth, item, slot, floor);
        }
        Museum.OpenManager();
        Museum.PutManager(1, Museum.GetLstManager()[0]);
        // 50 at the start and 1184 more make the 1234 expected below.
        Museum.AddOrRemoveMoney(1184, isAdd: true);
        string saved = Stored;

        Relaunch();
        var rows = Assets.Text("tables/Museum/Floors.yaml").Split('\n').ToList();
        if (change == "only the first floor is left")
            rows.RemoveAll(row => row.Contains("{id: ") && !row.Contains("{id: 0,"));
        else if (change == "the second floor has a booth less")
            rows = rows.ConvertAll(row => row.Contains("id: 1,") ? row.Replace("maxBooth: 3", "maxBooth: 2") : row);
        else
            rows = rows.ConvertAll(row => row.Contains("id: 0,") ? row.Replace("maxBooth: 2", "maxBooth: 3") : row);
        // The changed table has to be in place before Museum reads the save, because the floors
        // are fitted to the table on loading. The save is written back by hand after the relaunch.
        Provide("tables/Museum/Floors.yaml", string.Join("\n", rows));
        Prefs.SetString(Museum.SaveKey, saved);

        Assert.Equal(1234, Museum.GetMoney());
        Assert.Equal(slots, string.Join(" ", Enumerable.Range(0, Museum.CountFloor()).Select(Museum.GetFloor)
            .Select(floor => $"{floor.id}:{floor.lstBooth.Count}/{floor.lstPic.Count}")));
        var owned = Museum.GetLstItemShow(TypeItem.Booth);
        Assert.Equal([(ItemShowType.ItemShow2, isItem2Shown), (ItemShowType.ItemShow3, true)],
            owned.Where(item => item.itemShow != ItemShowType.None).Select(item => (item.itemShow, item.isShow)));
        Assert.Equal(ItemShowType.ItemShow3, Museum.GetItem(TypeItem.Booth, 0, 1).itemShow);
        Assert.Equal(isOnDuty, Museum.GetLstManager()[0].isShow);
        // The full old text is set aside even when the table only grew and nothing was lost.
        Assert.Equal(saved, Prefs.GetString(Museum.SetAsideKey));
    }

    [Fact]
    public void AManagerOnDutyOnAFloorThatIsNotThereComesFree()
    {
        // The new game has only floor 0, so floor 3 does not exist. Unlike a value out of range,
        // this keeps the record: the manager holds his level 2 and is merely taken off duty.
        const string Stranded = "[{\"id\":0,\"level\":2,\"isShow\":true,\"idFloor\":3}]";
        Prefs.SetString(Museum.SaveKey, NewGame.ReplaceLineEndings("").Replace("\"lstManagerProcess\":[]",
            "\"lstManagerProcess\":" + Stranded));
        var manager = Museum.GetLstManager()[0];
        Assert.Equal((2, false, -1), (manager.level, manager.isShow, manager.idFloor));
        Museum.PutManager(0, manager);
        Assert.Same(manager, Museum.GetFloor(0).manager);
    }

    [Fact]
    public void MoneyIsWrittenTheSameInEveryRegion()
    {
        // German writes a decimal comma, so formatting by region would store 50,5 here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Museum.AddOrRemoveMoney(0.5m, isAdd: true);
        Assert.StartsWith("{\"money\":\"50.5\"", Stored);
        Assert.Equal(50.5m, Museum.GetMoney());
    }

    [Fact]
    public void MoneyStopsAtTheMostThatADecimalHolds()
    {
        Museum.SetMoney(decimal.MaxValue - 100);
        // The plain sum would pass the range of decimal and throw. It stops at the maximum
        // instead, and the 400 too many are forgotten: taking 500 away next leaves the maximum
        // less 500.
        Museum.AddOrRemoveMoney(500, isAdd: true);
        Assert.Equal(decimal.MaxValue, Museum.GetMoney());
        Museum.AddOrRemoveMoney(500, isAdd: false);
        Assert.Equal(decimal.MaxValue - 500, Museum.GetMoney());
    }

    [Fact]
    public void AnItemStandsOnOneSlotAndPushesOutWhatWasThere()
    {
        // Item 3 is opened twice, yet the list at the end holds it once.
        foreach (var item in (ItemShowType[])[ItemShowType.ItemShow3, ItemShowType.ItemShow1, ItemShowType.ItemShow3])
            Museum.OpenItemShow(TypeItem.Booth, item);
        Museum.PutItemShow(TypeItem.Booth, ItemShowType.ItemShow3, idItem: 0, idFloor: 0);
        Museum.PutItemShow(TypeItem.Booth, ItemShowType.ItemShow1, idItem: 1, idFloor: 0);
        // Moving item 3 to slot 1 has two effects: slot 0 falls empty, and item 1 is pushed out
        // and left with slot -1.
        Museum.PutItemShow(TypeItem.Booth, ItemShowType.ItemShow3, idItem: 1, idFloor: 0);

        Assert.Equal([ItemShowType.None, ItemShowType.ItemShow3],
            Museum.GetFloor(0).lstBooth.Select(slot => slot.itemShow));
        Assert.Equal(
            [(ItemShowType.ItemShow3, true, 1), (ItemShowType.ItemShow1, false, -1), (ItemShowType.None, false, 0)],
            Museum.GetLstItemShow(TypeItem.Booth).Select(item => (item.itemShow, item.isShow, item.idItem)));
    }

    [Fact]
    public void ASlotWithoutARowEarnsNothingAndCannotBeUpgraded()
    {
        // The only row is for level 1, and its upgrade costs exactly the 50 of a new game. At
        // level 2 there is no row, so the slot earns 0 and even 1000 buys nothing.
        Provide("tables/Museum/short.json", """[{"id":"1101","level":"1","outputMoney":"1.5","moneyUpgrade":"50"}]""");
        Spawn("LoadDataInvisable: {pathFile: /short.json}");
        // Gives the spawned loader time to read the short table before the slot is asked for its
        // income.
        Drive.Ticks(2);
        var slot = Museum.GetItem(TypeItem.Booth, 0, 0);
        Assert.Equal(1.5m, slot.MoneyGrowUp());
        Assert.True(Museum.UpgradeLevelItem(TypeItem.Booth, 0, 0));
        Assert.Equal(0, Museum.GetMoney());

        Museum.SetMoney(1000);
        Assert.False(Museum.UpgradeLevelItem(TypeItem.Booth, 0, 0));
        Assert.Equal((2, 0, 1000), (slot.level, slot.MoneyGrowUp(), Museum.GetMoney()));
    }

    [Fact]
    public void AManagerCountsOnOneFloorAtHisPresentLevelAlsoAfterARestart()
    {
        Museum.AddNewFloor();
        Museum.OpenManager();
        var manager = Museum.GetLstManager()[0];
        Museum.PutManager(0, manager);
        Museum.RecallManager(0, manager);
        Museum.PutManager(1, manager);
        // The first floor still holds a manager after the recall, only one who is not on show.
        Assert.Equal([false, true], [Museum.GetFloor(0).manager!.isShow, Museum.GetFloor(1).manager!.isShow]);

        string saved = Stored;
        Relaunch();
        Prefs.SetString(Museum.SaveKey, saved);
        // Changed through the list and read through the floor, to show that after loading the
        // floor sees the list's own entry and not a stale copy.
        Museum.GetLstManager()[0].level = 4;
        Assert.False(Museum.GetFloor(0).manager!.isShow);
        Assert.Equal(4, Museum.GetFloor(1).manager!.level);
    }

    [Fact]
    public void DrawsSkipManagersAtTheirTopLevelUntilAllAreThere()
    {
        // One draw adds one level, so the sum of the top levels is the exact number needed. A draw
        // wasted on a manager already at his top would leave the last check false.
        for (int draws = ManagerData.Rows.Sum(row => row.levelMax); draws > 0; draws--)
        {
            Assert.False(Museum.CheckMaxAllManager());
            Museum.OpenManager();
        }
        Assert.True(Museum.CheckMaxAllManager());
        Assert.Equal(0, ManagerData.GetManager(Museum.GetLstManager()[0].id).rarity);
        Assert.True(Museum.IsHaveManagerSkillStar());
        Assert.Equal(0, Museum.ProbabilityThief());
        // Owning the manager is not enough to change the thief's chance; it becomes 0.5 only once
        // he is put on a floor.
        Museum.PutManager(0, Museum.FindManager(6)!);
        Assert.Equal(0.5f, Museum.ProbabilityThief());
    }
}
