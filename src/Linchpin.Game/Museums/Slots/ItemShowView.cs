using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.Toolbox;
using Linchpin.Game.Museums.Guide;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Slots;

/// <summary>Where an item is, seen from the slot being edited: nowhere, on another slot, or on this one.</summary>
public enum StateItemShow { NotPlace, Placed, PlacedCurrent }

/// <summary>One owned item with the button that places it, or the last cell, which leads to more items.</summary>
public sealed class ItemShowView : ListCell
{
    public required Image imgFrame, imgItem, imgBtn;

    /// <summary>What an item may stand on; the last is for the last cell.</summary>
    public required Sprite[] sprFrames;

    /// <summary>One for each <see cref="StateItemShow"/>.</summary>
    public required Sprite[] arrSttBtn;
    public required Label txtTitleBtn, txtState, txtGetItems;
    public required SceneObject objState, objHandTut, objBtnClickMores;

    ItemShowProcess item = new();
    TypeItem typeItem;
    int idItemCheck, idFloorCheck;
    StateItemShow stateShow;

    /// <summary>With the index of the cell whose button was pressed.</summary>
    public static event Action<int>? OnPlaced;

    public ItemShowView SetData(ItemShowProcess _item, TypeItem _typeItem, int _idItemCheck, int _idFloorCheck)
    {
        (item, typeItem, idItemCheck, idFloorCheck) = (_item, _typeItem, _idItemCheck, _idFloorCheck);
        objHandTut.SetActive(false);
        Utils.RemoveHighlight(imgBtn.Object, true);
        bool isGuide = item.id == ItemShowProcess.GuideId;
        objBtnClickMores.SetActive(isGuide);
        imgItem.Object.SetActive(!isGuide);
        imgBtn.Object.SetActive(!isGuide);
        objState.SetActive(item.isShow);
        imgFrame.sprite = isGuide ? sprFrames[^1] : sprFrames[Rng.Range(0, sprFrames.Length - 1)];
        imgItem.sprite = ItemShowData.GetAvtById(typeItem, item.itemShow);
        txtGetItems.text = (typeItem == TypeItem.Booth ? Key.GetDecor : Key.GetFrame).Text;

        stateShow = !item.isShow ? StateItemShow.NotPlace
            : (item.idFloor, item.idItem) == (idFloorCheck, idItemCheck) ? StateItemShow.PlacedCurrent
            : StateItemShow.Placed;
        imgBtn.sprite = arrSttBtn[(int)stateShow];
        (txtState.text, txtTitleBtn.text) = stateShow switch
        {
            StateItemShow.PlacedCurrent => (Key.CurrentPlacement.Upper, Key.Remove.Upper),
            StateItemShow.Placed => (Key.Placed.Upper, Key.Replace.Upper),
            _ => ("", Key.Place.Upper),
        };
        return this;
    }

    public void _OnClickPlaced()
    {
        var shown = stateShow == StateItemShow.PlacedCurrent ? ItemShowType.None : item.itemShow;
        Museum.PutItemShow(typeItem, shown, idItemCheck, idFloorCheck);
        OnPlaced?.Invoke(DataIndex);
        Museum.NextStepTutorial(true);
    }

    public void _OnClickGetMores()
    {
        MuseumManager.instance.PlaySoundClick();
        MuseumManager.instance.uiGoGetItem._Init(typeItem);
    }

    protected override void OnEnable() => TutorialManager.TutPlaceItem += OnTutPlaceItem;

    protected override void OnDisable() => TutorialManager.TutPlaceItem -= OnTutPlaceItem;

    void OnTutPlaceItem(bool isShow, TutorialFadeImage fade)
    {
        if (item.itemShow == ItemShowType.ItemShow1)
            objHandTut.PointAt(imgBtn.Object, isShow, fade);
    }
}
