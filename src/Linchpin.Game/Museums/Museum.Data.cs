/*
 * Holds the museum's saved state, builds the state of a new game and checks one that was read
 * back. Museum.Load first lets Refit match the floors to the table, then asks IsSound; a record
 * that fails is replaced by ForNewGame. The checks matter because other code uses ids as list
 * positions without testing them.
 */
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Museums.Tasks;

namespace Linchpin.Game.Museums;

public static partial class Museum
{
    /// <summary>All that is saved, in the order in which it is written.</summary>
    public sealed partial class Data
    {
        /// <summary>
        /// Amounts are kept as text and parsed on reading. A money text that does not parse makes
        /// the whole record unsound, while moneyGrowUp is not checked and then reads as 0.
        /// </summary>
        public string? money, moneyGrowUp;

        /// <summary>Managers drawn so far, counted up to 4: it picks the column of their weights.</summary>
        public int countOpenManager;
        public bool isDoubleReward, isLoverOnShow;
        /// <summary>
        /// May go one past the last task, which is where completing that task leaves it.
        /// </summary>
        public int idTaskCurrent;
        public bool isDoneTutorial;
        public int stepTutorial;
        public TypeVisitor typeVisitorSpecial = TypeVisitor.None;
        /// <summary>
        /// A floor's id equals its position here, so floors are only added or dropped at the end.
        /// </summary>
        public List<Floor> lstFloor = [];
        /// <summary>
        /// The last entry of both lists must be the guide cell; new items are inserted in front of
        /// it.
        /// </summary>
        public List<ItemShowProcess> lstItemShowOnBooths = [], lstItemShowOnFrames = [];
        /// <summary>
        /// A manager's id is his row in the manager table, from 0 to one less than its count.
        /// </summary>
        public List<ManagerProcess> lstManagerProcess = [];

        internal static Data ForNewGame()
        {
            var first = new Floor();
            first.InitFloor();
            return new Data
            {
                money = "50",
                moneyGrowUp = "0",
                lstFloor = [first],
                lstItemShowOnBooths = [new() { id = ItemShowProcess.GuideId }],
                lstItemShowOnFrames = [new() { id = ItemShowProcess.GuideId }],
            };
        }

        /// <summary>Whether a record that was read back is one that the game can go on from.</summary>
        internal bool IsSound() =>
            Amounts.Parse(money) != null && idTaskCurrent is >= 0 and <= TaskMission.LastTask + 1
            && countOpenManager is >= 0 and <= ManagerData.LastColumn && stepTutorial is >= 0 and <= LastStep
            && Enum.IsDefined(typeVisitorSpecial)
            && lstFloor.Count > 0 && lstFloor.Count <= FloorData.Count
            && lstFloor.Index().All(each => IsSound(each.Item, each.Index))
            && IsSound(lstItemShowOnBooths, TypeItem.Booth) && IsSound(lstItemShowOnFrames, TypeItem.FramePicture)
            && lstManagerProcess.TrueForAll(manager => manager is { id: >= 0 } && manager.id < ManagerData.Count());

        /// <summary>
        /// A null floor fails at once, since its missing id equals no index. The slot counts must
        /// match the table exactly, which is why Refit has to run first.
        /// </summary>
        static bool IsSound(Floor? floor, int index) => floor?.id == index && Enum.IsDefined(floor.state)
            && floor.lstBooth.Count == FloorData.MaxBooth(index) && floor.lstPic.Count == FloorData.MaxPicture(index)
            && IsSound(floor.lstBooth, TypeItem.Booth, index) && IsSound(floor.lstPic, TypeItem.FramePicture, index);

        /// <summary>
        /// Each slot repeats its own place: the third booth on the second floor must have id 2,
        /// type Booth and floor 1. The type pattern also turns away null slots.
        /// </summary>
        static bool IsSound(List<ItemProcess> slots, TypeItem type, int floor) => slots.Index().All(each =>
            each.Item is { } slot && (slot.id, slot.typeItem, slot.idFloor) == (each.Index, type, floor)
            && Enum.IsDefined(slot.state));

        /// <summary>An item that is shown stands on a slot that there is.</summary>
        bool IsSound(List<ItemShowProcess> owned, TypeItem type) =>
            owned is [.., { id: ItemShowProcess.GuideId }] && owned.TrueForAll(item => item != null
                && (!item.isShow || lstFloor.ElementAtOrDefault(item.idFloor)?.Slots(type).Count > item.idItem
                    && item.idItem >= 0));
    }
}
