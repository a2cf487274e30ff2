/*
 * Fills a popup with the manager just drawn, opens it and sets off the celebration if there is
 * one. When it is dismissed, the list of managers opens again and the guided run may advance.
 */
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Screens;

namespace Linchpin.Game.Museums.Managers;

/// <summary>Presents the manager who was drawn.</summary>
public sealed class UIGetManager : MuseumPopup
{
    public required Image imgAvt;
    public required Label txtTitle, txtName;
    public required List<ItemSkillManager> lstItemSkills;

    public void _Init(int _id, ManagerProcess? _manager)
    {
        var row = ManagerData.GetManager(_id);
        imgAvt.sprite = row.avt;
        txtTitle.text = $"{Key.Get.Text} {ItemManagerListView.TitleOf(row.rarity).Text}";
        // A missing process counts as level 1 here, the level of a first draw.
        txtName.text = $"{row.keyName.Text}+{_manager?.level ?? 1}";
        ItemSkillManager.Fill(lstItemSkills, row, _manager);
        Open();
        Object.GetInChildren<Celebration>()?.Celebrate();
    }

    protected override void OnDismissed()
    {
        Manager.uiManagerList.Init();
        Museum.NextStepTutorial(false);
    }
}
