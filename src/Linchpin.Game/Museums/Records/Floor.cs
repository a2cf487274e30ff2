using System.Text.Json.Serialization;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Records;

/// <summary>One floor as it is saved.</summary>
public sealed class Floor
{
    public int id;
    public ItemState state;
    public float moneyGrowUp;
    public int countLike;
    public bool isUpgrade;
    public List<ItemProcess> lstBooth = [], lstPic = [];

    /// <summary>
    /// The manager last put here. He is on duty only while his <see cref="ManagerProcess.isShow"/> is set.
    /// </summary>
    public ManagerProcess? manager;

    [JsonIgnore]
    public IEnumerable<ItemProcess> AllSlots => lstBooth.Concat(lstPic);

    public List<ItemProcess> Slots(TypeItem type) => type == TypeItem.FramePicture ? lstPic : lstBooth;

    public bool Shows(TypeItem type) => Slots(type).Exists(slot => slot.itemShow != ItemShowType.None);

    public void InitFloor()
    {
        foreach (var type in (TypeItem[])[TypeItem.Booth, TypeItem.FramePicture])
        {
            if (Slots(type) is not { Count: 0 } slots)
                continue;
            for (int i = 0; i < FloorData.MaxSlots(type, id); i++)
                slots.Add(new ItemProcess { id = i, typeItem = type, idFloor = id });
        }
    }
}
