using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>A choice in the spy case's popup. Its button calls <see cref="Pick"/>.</summary>
public sealed class UIItemPopup : Component
{
    public ItemPower itemType;

    public void Pick() => UIItemPopupController.Instance?.OnPickItem(itemType);
}
