/*
 * Turns the state that TaskMission reports into a title, a description, a progress bar and a
 * button. _Init fills these once on opening, while _OnClick asks TaskMission again and passes
 * control either to the reward popup or to the events that lead the player to the floor or slot.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Popups;

namespace Linchpin.Game.Museums.Tasks;

/// <summary>
/// Shows the current task. Its button leads to the place of an open task, or to the reward of a done one.
/// </summary>
public sealed class UITaskMission : MuseumPopup
{
    public required Label txtTitle, txtProcess, txtDes, txtBtn;
    public required Image imgProcess, imgBtn;

    /// <summary>Open and done.</summary>
    public required Sprite[] arrSprSttBtn;

    public void _Init()
    {
        bool isDone = TaskMission.CheckTaskComplete(), isBooth = TaskMission.Code.Type == TypeItem.Booth;
        txtTitle.text = $"{Key.Task.Text} {TaskMission.GetTaskId() + 1}";
        // Building or opening is a single step, so progress is 0/1 or 1/1. With no current task no
        // branch runs, and the description and bar keep what they had.
        if (TaskMission.IsTaskUnlockFloor())
        {
            Show(Key.UnlockFloor.With("XX", TaskMission.IdFloorTaskUnlock() + 1), isDone ? 1 : 0, 1);
        }
        else if (TaskMission.IsTaskUnlockItem())
        {
            Show(Naming(isBooth ? Key.BuildBooth : Key.BuildFrame), isDone ? 1 : 0, 1);
        }
        else if (TaskMission.IsTaskUpgradeItem())
        {
            int goal = TaskMission.GetItemTaskCurrent()!.levelUpgrade;
            // Progress is capped at the goal: level 12 for a goal of 10 shows 10/10. A slot not
            // yet unlocked counts as level 0.
            Show(Naming(isBooth ? Key.DesTaskUpgradeBooth : Key.DesTaskUpgradeFrame).Replace("YY", $"{goal}"),
                Math.Min(TaskMission.GetLevelItemUpgradeCurrent(), goal), goal);
        }
        imgBtn.sprite = arrSprSttBtn[isDone ? 1 : 0];
        txtBtn.text = (isDone ? Key.Complete : Key.Go).Text;
        Open();
    }

    public void _OnClick()
    {
        if (!Dismiss())
            return;
        PlaySoundClick();
        // Completion comes first because the type checks below hold for a finished task too.
        if (TaskMission.CheckTaskComplete())
            Manager.uiGetMoney._Init(TaskMission.MoneyAdd());
        else if (TaskMission.IsTaskUnlockFloor())
            TaskMission.CallUnlockFloor();
        else if (TaskMission.IsTaskUnlockItem() || TaskMission.IsTaskUpgradeItem())
            TaskMission.CallItem();
    }

    static string Naming(Key key) => key.With("XX", TaskMission.GetIdDataItemUpgradeCurrent() + 1);

    void Show(string description, int reached, int goal)
    {
        txtDes.text = description;
        txtProcess.text = $"({Key.Process.Text} {reached}/{goal})";
        // The cast comes before the division, since 3 / 10 in integers would give 0 and not 0.3.
        imgProcess.fillAmount = (float)reached / goal;
    }
}
