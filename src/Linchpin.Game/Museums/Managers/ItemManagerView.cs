/*
 * Shows one manager and offers to assign him to a floor or recall him. SetData decides which
 * applies and keeps the answer for _OnClick, so it must run before the button is pressed. The
 * press leaves the change itself to the listeners of OnChangeItem. While enabled, the cell also
 * obeys the guide's signal to show the pointing hand.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Guide;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Managers;

/// <summary>A manager with the button that puts him on a floor or recalls him from it.</summary>
public sealed class ItemManagerView : ListCell
{
    const int AssigningStep = 26;

    public required Image imgAvt, imgBtn;
    public required Label txtName, txtLevel, txtTitleBtn;

    /// <summary>To assign and to recall.</summary>
    public required Sprite[] arrSprSttBtn;
    public required SceneObject objHandTut;

    ManagerProcess? manager;
    bool isSigned;

    /// <summary>The button was pressed; with whether that manager is the floor's present one.</summary>
    public static event Action<bool, ManagerProcess>? OnChangeItem;

    /// <summary>
    /// A manager at work elsewhere does not count as signed: with idFloor 2 and _idFloorCheck 0,
    /// the button offers to assign him.
    /// </summary>
    public ItemManagerView SetData(ManagerProcess _manager, int _idFloorCheck)
    {
        (manager, isSigned) = (_manager, _manager.isShow && _manager.idFloor == _idFloorCheck);
        var row = ManagerData.GetManager(_manager.id);
        OnTutSignManager(false);
        imgAvt.sprite = row.avt;
        txtName.text = row.keyName.Text;
        txtLevel.text = $"+{_manager.level}";
        imgBtn.sprite = arrSprSttBtn[isSigned ? 1 : 0];
        txtTitleBtn.text = (isSigned ? Key.Recall : Key.Designate).Upper;
        return this;
    }

    public void _OnClick()
    {
        MuseumManager.instance.PlaySoundClick();
        OnChangeItem?.Invoke(isSigned, manager!);
        // The run advances only after the listeners have been told; past step 26 a press leaves it
        // alone.
        if (Museum.IndexStepTutorial() <= AssigningStep)
            Museum.NextStepTutorial(false);
    }

    protected override void OnEnable() => TutorialManager.TutSignManager += OnTutSignManager;

    protected override void OnDisable() => TutorialManager.TutSignManager -= OnTutSignManager;

    void OnTutSignManager(bool _isShow) => objHandTut.PointAt(imgBtn.Object, _isShow);
}
