using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Floors;

/// <summary>
/// A booth or a frame with its item, as floors and popups show it. Its object is at the middle of either.
/// </summary>
public sealed class Exhibit : Component
{
    /// <summary>Where the two pictures go on a booth. In a frame both are centred, the item behind.</summary>
    static readonly Vector2 BoothItemPlace = new(0, 20), BoothItemSize = new(80, 80), PictureSize = new(88, 67);

    public required Image imgFrame, imgItem;

    public void Show(TypeItem type, int level, ItemShowType item)
    {
        bool isBooth = type == TypeItem.Booth;
        imgFrame.sprite = ItemData.GetAvtItem(type, 0, level);
        imgItem.sprite = ItemShowData.GetAvtById(type, item);
        imgItem.Enabled = imgItem.sprite != null;
        imgItem.size = isBooth ? BoothItemSize : PictureSize;
        imgItem.Object.LocalPosition = isBooth ? BoothItemPlace : default;
        (isBooth ? imgFrame : imgItem).Object.SetSiblingIndex(0);
    }
}
