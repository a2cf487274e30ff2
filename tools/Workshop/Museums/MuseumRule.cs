/*
 * Checks the museum's data files against the game's tables and reports what does not fit. Reach
 * makes three checks, each in a Try of its own: the slot file must equal the text that SlotFormula
 * computes, the task chain must be playable from first to last, and MuseumManager.ReadTables must
 * get through. CheckTasks plays the chain in memory, carrying the number of floors and the set of
 * built slots from task to task.
 */
using Linchpin.Workshop.Checks;
using Linchpin.Engine.Content;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Workshop.Museums;

/// <summary>The slot file follows its formula, and the tasks can be done in their order.</summary>
sealed class MuseumRule : IContentRule
{
    const string Tasks = DataFile.Folder + "/TaskInfor.json";

    public void Reach(ContentReport report)
    {
        report.Try(SlotFormula.File, () =>
        {
            // Line endings are evened out first, so a file saved with CRLF still equals the
            // computed text.
            if (Assets.Text(SlotFormula.File).ReplaceLineEndings("\n") != SlotFormula.Text())
                throw new ContentException("It no longer fits the tables: run `museum slots`.");
        });
        report.Try(Tasks, () => CheckTasks(report));
        report.Try(DataFile.Folder, MuseumManager.ReadTables);
    }

    /// <summary>No task may need a floor or a slot that an earlier task, or the guided run, has not built.</summary>
    static void CheckTasks(ContentReport report)
    {
        var tasks = JsonConvert.DeserializeObject<List<ItemTaskData>>(Assets.Text(Tasks))
            ?? throw new ContentException("It is no list of tasks.");
        var slots = SlotFormula.Slots.Select(slot => new SlotCode(slot.idFloor, slot.typeItem, slot.id)).ToList();
        HashSet<SlotCode> built = [new(0, TypeItem.Booth, 0), new(0, TypeItem.FramePicture, 0)];
        int floors = 1;
        foreach (var (index, task) in tasks.Index())
        {
            var code = SlotCode.Of(task.boothFrameID);
            // Each Unlock task raises floors, even one that fails. With one floor built, floorID
            // must be 1; floors is then 2 and may not exceed FloorData.Count, and every slot below
            // the new floor must be built already.
            bool canBeDone = task.type switch
            {
                TypeTask.Unlock => task.floorID == floors++ && floors <= FloorData.Count
                    && slots.TrueForAll(slot => slot.IdFloor >= task.floorID || built.Contains(slot)),
                TypeTask.Build => task.floorID < 0 && code.IdFloor < floors && slots.Contains(code),
                _ => task.floorID < 0 && built.Contains(code) && task.levelUpgrade is > 1 and <= ItemProcess.TopLevel,
            };
            // The slot counts as built even after a failed task, so one misplaced task does not
            // also condemn the later ones that rely on it.
            built.Add(code);
            if (!canBeDone)
                report.Add(Tasks, index + 2, $"Task {task.taskID} cannot be done at this place in the chain.");
        }
    }
}
