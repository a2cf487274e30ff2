namespace Linchpin.Workshop.Museums;

/// <summary>
/// Plays the museum on paper: a first visit of 20 minutes, then three visits of 8 minutes a day with seven levels won
/// before each. The player collects every coin, has a common manager on each floor and watches no advertisement.
/// </summary>
sealed class Economy() : Verb("museum economy", "[--days N]", "Simulates a player, and prints when each floor is bought.")
{
    const double ManagerFactor = 1.2, OfflineShare = 0.6, VisitGap = 8 * 3600;

    /// <summary>With the next building this few seconds of income away, the player saves up for it.</summary>
    const double Patience = 120;

    readonly List<ItemProcess> built = [];
    readonly List<int> purchases = [];
    Queue<ItemProcess> unbuilt = [];
    List<ItemProcess> shown = [];
    double money = 550, income, floorReady;
    int floors, played, levelMax;

    public override bool Run(Arguments arguments)
    {
        Sandbox.Prepare();
        unbuilt = new(SlotFormula.Slots.OrderBy(slot => (slot.idFloor, SlotFormula.Price(slot))));
        for (int visit = 0; visit < 3 * arguments.Number("days", 30) && floors < FloorData.Count; visit++)
        {
            money += income * OfflineReward.timeLimitGift * OfflineShare;
            levelMax = 9 + 7 * visit;
            Rearrange();
            for (int second = 0; second < (visit == 0 ? 1200 : 480); second++, played++, money += income)
            {
                while (Buy(visit * VisitGap + second))
                    purchases.Add(played);
            }
        }
        foreach (int minute in (int[])[0, 5, 10, 15])
            Console.WriteLine($"minutes {minute}-{minute + 5}: {purchases.Count(at => at / 300 == minute / 5)} purchases");
        return true;
    }

    bool Buy(double now)
    {
        bool isSlotNext = unbuilt.TryPeek(out var next) && next.idFloor < floors;
        double goal = isSlotNext ? SlotFormula.Price(next!) : next == null ? double.MaxValue : (double)FloorData.PriceUnlock(floors);
        if (money >= goal && now >= floorReady)
        {
            money -= goal;
            if (isSlotNext)
            {
                built.Add(unbuilt.Dequeue());
            }
            else
            {
                floorReady = now + FloorData.GetTimeToUpgrade(floors++);
                Console.WriteLine($"floor {floors}: minute {played / 60,3} of play, day {now / 86400,4:0.0}, "
                    + $"earning {Amounts.Rate((decimal)income)}");
            }
        }
        else
        {
            var best = shown.Where(slot => slot.level < ItemProcess.TopLevel).MinBy(Payback);
            if (best == null || money < SlotFormula.Upgrade(best, best.level)
                || goal / income < Patience && Payback(best) > (goal - money) / income)
                return false;
            money -= SlotFormula.Upgrade(best, best.level++);
        }
        Rearrange();
        return true;
    }

    static double Payback(ItemProcess slot) => SlotFormula.Upgrade(slot, slot.level)
        / (SlotFormula.Income(slot, slot.level + 1) - SlotFormula.Income(slot, slot.level));

    /// <summary>Puts the items won so far on the slots that earn most, or will.</summary>
    void Rearrange()
    {
        int Won(TypeItem type) =>
            Enumerable.Range(1, ItemShowData.Count(type) - 1).Count(row => ItemShowData.LevelUnlock(type, row) <= levelMax);
        shown = [.. built.GroupBy(slot => slot.typeItem).SelectMany(kind =>
            kind.OrderByDescending(slot => SlotFormula.Income(slot, Math.Max(slot.level, 10))).Take(Won(kind.Key)))];
        income = ManagerFactor * shown.Sum(slot => SlotFormula.Income(slot, slot.level));
    }
}
