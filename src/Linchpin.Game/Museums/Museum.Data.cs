namespace Linchpin.Game.Museums;

public static partial class Museum
{
    /// <summary>All that is saved, in the order in which it is written.</summary>
    public sealed class Data
    {
        public string? money, moneyGrowUp;

        /// <summary>Managers drawn so far, counted up to 4: it picks the column of their weights.</summary>
        public int countOpenManager;
        public bool isDoubleReward, isLoverOnShow;
        public int idTaskCurrent;
        public bool isDoneTutorial;
        public int stepTutorial;
        public TypeVisitor typeVisitorSpecial = TypeVisitor.None;
        public List<Floor> lstFloor = [];
        public List<ItemShowProcess> lstItemShowOnBooths = [], lstItemShowOnFrames = [];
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
            Amounts.Parse(money) != null && idTaskCurrent >= 0 && countOpenManager >= 0
            && stepTutorial is >= 0 and <= LastStep
            && lstFloor.Count > 0 && lstFloor.Count <= FloorData.Count
            && lstFloor.Index().All(each => IsSound(each.Item, each.Index))
            && IsSound(lstItemShowOnBooths) && IsSound(lstItemShowOnFrames)
            && lstManagerProcess.TrueForAll(manager => manager is { id: >= 0 } && manager.id < ManagerData.Count());

        static bool IsSound(Floor? floor, int index) => floor?.id == index
            && floor.lstBooth.Count == FloorData.MaxBooth(index) && floor.lstPic.Count == FloorData.MaxPicture(index)
            && floor.AllSlots.All(slot => slot?.idFloor == index);

        static bool IsSound(List<ItemShowProcess> owned) =>
            owned is [.., { id: ItemShowProcess.GuideId }] && !owned.Contains(null!);
    }
}
