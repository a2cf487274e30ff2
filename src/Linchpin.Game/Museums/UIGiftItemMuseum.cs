namespace Linchpin.Game.Museums;

/// <summary>Shows a display item that was won for the museum.</summary>
public class UIGiftItemMuseum : UIBase
{
    public void _Show(ItemShowType _typeShow, TypeItem _typeItem) => Open();
}
