using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Floors;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Workshop.Museums;

/// <summary>
/// Plays the museum on paper: a first visit of 20 minutes, then three visits of 8 minutes a day with seven levels won
/// before each. The player collects every coin, has a common manager on each floor and watches no advertisement.
/// </summary>
sealed class Economy() : Verb("museum economy", "[--days N]",
    "Simulates a player, and prints when each floor is bought.")
{
    const double ManagerFactor = 1.2, OfflineShare = 0.6, VisitGap = 8 * 3600;

    /// <summary>With the next building this few seconds of income away, the player saves up for it.</summary>
    const double Patience = 120;

    readonly List<ItemProcess> built = [];
    readonly List<int> purchases = [];
    Queue<ItemProcess> unbuilt = [];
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
        var byMinute = Enumerable.Range(0, 20).Select(minute => purchases.Count(at => at / 60 == minute));
        Console.WriteLine($"purchases in each minute of the first visit: {string.Join(" ", byMinute)}");
        return true;
    }

    bool Buy(double now)
    {
        bool isSlotNext = unbuilt.TryPeek(out var next) && next.idFloor < floors;
        double goal = isSlotNext ? SlotFormula.Price(next!)
            : next == null ? double.MaxValue : (double)FloorData.PriceUnlock(floors);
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
            var best = Best(SlotFormula.Price).Where(slot => slot.level < ItemProcess.TopLevel).MinBy(Payback);
            if (best == null || money < SlotFormula.Upgrade(best, best.level)
                || goal / income < Patience && Payback(best) > (goal - money) / income)
                return false;
            money -= SlotFormula.Upgrade(best, best.level++);
        }
        Rearrange();
        return true;
    }

    /// <summary>The seconds in which the next level pays for itself, or else all levels up to the next look.</summary>
    static double Payback(ItemProcess slot) =>
        Math.Min(Payback(slot, slot.level + 1), Payback(slot, slot.LevelSpecial()));

    static double Payback(ItemProcess slot, int goal) =>
        Enumerable.Range(slot.level, goal - slot.level).Sum(level => SlotFormula.Upgrade(slot, level))
        / (SlotFormula.Income(slot, goal) - SlotFormula.Income(slot, slot.level));

    /// <summary>Puts the items won so far on the slots that earn most.</summary>
    void Rearrange() => income = ManagerFactor * Best(Income).Sum(Income);

    static double Income(ItemProcess slot) => SlotFormula.Income(slot, slot.level);

    /// <summary>Of each kind, as many slots as there are items for.</summary>
    IEnumerable<ItemProcess> Best(Func<ItemProcess, double> worth) =>
        built.GroupBy(slot => slot.typeItem).SelectMany(kind => kind.OrderByDescending(worth).Take(Won(kind.Key)));

    int Won(TypeItem type) =>
        Enumerable.Range(1, ItemShowData.Count(type) - 1).Count(row => ItemShowData.LevelUnlock(type, row) <= levelMax);
}
