/*
 * Joins the upgrade page and the item page of one slot under two tabs. _Init stores which slot is
 * meant, opens the screen and lets Select start one page with those ids, closing the other first.
 * It also scrolls the museum to the slot's floor, and OnDismissed brings the old view back.
 */
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Guide;
using Linchpin.Game.Museums.Popups;

namespace Linchpin.Game.Museums.Slots;

/// <summary>The screen of a built slot, with a tab to raise its level and one to choose its item.</summary>
public sealed class UIUpgrade : MuseumPopup
{
    const int UpgradeTab = 0, ChangeTab = 1;

    public required UIPopupUpgradeItem uiPopupUpgradeItem;
    public required UIPopupChangeItem uiPopupChangeItem;
    public required UIItemTabs[] uiItemTabs;
    public required TutorialHighlight tutHighlight;
    public required SceneObject objHand;

    TypeItem types;
    int idItem, idFloor;
    /// <summary>
    /// The scroll position from before the screen opened, kept for OnDismissed.
    /// </summary>
    float posCurrentScrollFloor;

    public void _Init(bool _isShowChange, TypeItem _type, int _idItem, int _idFloor)
    {
        (types, idItem, idFloor) = (_type, _idItem, _idFloor);
        // Slots are numbered from 1 through all floors: with 4 and 6 booths on floors 0 and 1, the
        // booth with id 2 on floor 2 is 4 + 6 + 2 + 1 = 13.
        int number = Museum.GetItem(_type, _idFloor, _idItem).IdData() + 1;
        var title = _type == TypeItem.Booth ? Key.BoothUpgrade : Key.FrameUpgrade;
        // The title text must contain a "1", which marks the place of the number; without it no
        // number appears.
        uiItemTabs[UpgradeTab].OnSetTitleBtn(title.Upper.Replace("1", $"{number}"));
        Open();
        Select(_isShowChange ? ChangeTab : UpgradeTab);
        // Must be read before MoveScrollRect, or the position to return to is lost.
        posCurrentScrollFloor = Manager.GetScrollRectPosition();
        Manager.MoveScrollRect(isGo: true, idFloor);
    }

    public void _OnClickSelectTabs(int id)
    {
        PlaySoundClick();
        Select(id);
    }

    /// <summary>
    /// Both pages are closed whichever tab is selected, and the guided run moves on a step with
    /// each call.
    /// </summary>
    public override void Close()
    {
        uiPopupUpgradeItem.Close();
        uiPopupChangeItem.Close();
        Museum.NextStepTutorial(true);
        base.Close();
    }

    protected override void OnDismissed()
    {
        Manager.MoveScrollRect(isGo: false, idFloor);
        Manager.SetScrollRectPosition(posCurrentScrollFloor);
    }

    protected override void OnEnable() => TutorialManager.TutClosePopupItem += OnTutClosePopup;

    protected override void OnDisable() => TutorialManager.TutClosePopupItem -= OnTutClosePopup;

    void Select(int tab)
    {
        // Any id other than ChangeTab counts as the upgrade tab.
        uiItemTabs[ChangeTab].SetSelected(tab == ChangeTab);
        uiItemTabs[UpgradeTab].SetSelected(tab != ChangeTab);
        if (tab == ChangeTab)
        {
            uiPopupUpgradeItem.Close();
            uiPopupChangeItem.Init(types, idItem, idFloor);
        }
        else
        {
            uiPopupChangeItem.Close();
            uiPopupUpgradeItem._Init(types, idItem, idFloor);
        }
    }

    void OnTutClosePopup(bool isShow) =>
        objHand.PointAt(tutHighlight.Object, isShow, TutorialManager.instance!.tutorialFadeImage);
}
