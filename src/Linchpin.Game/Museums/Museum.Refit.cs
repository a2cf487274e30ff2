using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums;

public static partial class Museum
{
    public sealed partial class Data
    {
        /// <summary>
        /// Fits a record that was read back to the floor table, which may have changed since it was saved: floors and
        /// slots the table no longer has are dropped, those it has gained are added locked, and an item that stood on
        /// a dropped slot goes back to the player. Money, items and everything else stay. Returns whether it changed.
        /// </summary>
        internal bool Refit()
        {
            List<(TypeItem Type, int Floor, int From)> dropped = [];
            for (int index = FloorData.Count; index < lstFloor.Count; index++)
                dropped.AddRange(SlotTypes.Select(type => (type, index, 0)));
            bool hasChanged = lstFloor.Count > FloorData.Count;
            if (hasChanged)
                lstFloor.RemoveRange(FloorData.Count, lstFloor.Count - FloorData.Count);

            foreach (var (floor, index) in lstFloor.Select((floor, index) => (floor, index)))
            {
                if (floor?.id != index)
                    continue;
                foreach (var type in SlotTypes)
                {
                    var slots = floor.Slots(type);
                    int count = FloorData.MaxSlots(type, index);
                    hasChanged |= slots.Count != count;
                    if (slots.Count > count)
                    {
                        dropped.Add((type, index, count));
                        slots.RemoveRange(count, slots.Count - count);
                    }
                    for (int id = slots.Count; id < count; id++)
                        slots.Add(new ItemProcess { id = id, typeItem = type, idFloor = index });
                }
            }
            foreach (var (type, floor, from) in dropped)
            {
                foreach (var item in Owned(type).Where(item => item is { isShow: true } && item.idFloor == floor
                    && item.idItem >= from))
                    (item.isShow, item.idFloor, item.idItem) = (false, -1, -1);
            }
            return hasChanged;
        }

        static readonly TypeItem[] SlotTypes = [TypeItem.Booth, TypeItem.FramePicture];

        List<ItemShowProcess> Owned(TypeItem type) =>
            type == TypeItem.Booth ? lstItemShowOnBooths : lstItemShowOnFrames;
    }
}
