/*
 * Holds the game while the player chooses, then gives the choice to the hero's PlayerHealth.
 * InitializePopup opens the panel, OnPickItem takes one pick and shrinks the frame, and Close lets
 * the game run again. Tweens and waits here use real time, because scaled time stands still while
 * the popup is open. TurnOnHandClick must follow InitializePopup, which hides the hand.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>One choice of the spy case's popup and the object that shows it.</summary>
public sealed class ItemPopupSlot
{
    public ItemPower itemType;
    public required SceneObject slot;
}

/// <summary>The popup in which the player picks from a spy case. The game stands still meanwhile.</summary>
public sealed class UIItemPopupController : Singleton<UIItemPopupController>
{
    public required SceneObject trMainPanel, trMainFrame, objHandClick;
    public List<ItemPopupSlot> itemPopups = [];
    public bool itemIsPicked;

    public ItemPopupSlot? GetPopupSlot(ItemPower item) => itemPopups.Find(choice => choice.itemType == item);

    public void InitializePopup(List<ItemPower>? itemPowers)
    {
        if (itemPowers is null)
            return;
        HoldGame(true);
        // Nothing is left over from an earlier case.
        itemIsPicked = false;
        objHandClick.SetActive(false);
        foreach (var choice in itemPopups)
            choice.slot.SetActive(itemPowers.Contains(choice.itemType));
        trMainPanel.SetActive(true);
        trMainFrame.Scale = Vector2.Zero;
        trMainFrame.ScaleTo(1, 0.35f, Ease.OutBack).Unscaled();
    }

    public void TurnOnHandClick() => objHandClick.SetActive(true);

    public void OnPickItem(ItemPower item)
    {
        // The buttons stay up while the frame shrinks, so a second click in that half second is
        // dropped.
        if (itemIsPicked)
            return;
        itemIsPicked = true;
        // An early pick can come during the 0.35 second opening, whose tween would otherwise work
        // against the shrinking.
        trMainFrame.StopTweens();
        trMainFrame.ScaleTo(0, 0.5f, Ease.InBack).Unscaled();
        // Matches the length of the shrinking; change both together. A wait in scaled time would
        // never end here.
        After(Wait.RealSeconds(0.5f), () =>
        {
            GameController.Hero?.Get<PlayerHealth>()?.RecieveSpyItem(item);
            Close();
        });
    }

    public void Close()
    {
        trMainPanel.SetActive(false);
        HoldGame(false);
    }

    static void HoldGame(bool isHeld)
    {
        // Releasing sets the scale to 1, not to what it was before the popup opened.
        Time.Scale = isHeld ? 0 : 1;
        GameController.Instance?.isPreventPull = isHeld;
    }
}
