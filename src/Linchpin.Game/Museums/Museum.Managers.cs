using Linchpin.Game.Core.Toolbox;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums;

// Hiring managers and putting them to work. One on duty is the same object in the list and on his floor.
public static partial class Museum
{
    /// <summary>With the row that was drawn.</summary>
    public static event Action<int, ManagerProcess>? OnOpenManager;
    public static event Action<int, ManagerProcess>? PutManagerOnFloor;
    public static event Action<int>? RecallManagerInFloor;

    public static List<ManagerProcess> GetLstManager() => Record.lstManagerProcess;

    /// <summary>Null for a manager who has not been hired.</summary>
    public static ManagerProcess? FindManager(int id) => GetLstManager().Find(manager => manager.id == id);

    public static int IndexOpenManager() => Record.countOpenManager;

    public static void AddCountOpenManager() =>
        Record.countOpenManager = Math.Min(Record.countOpenManager + 1, ManagerData.LastColumn);

    public static bool CheckManagerMaxLv(int id) => FindManager(id)?.level >= ManagerData.LevelMax(id);

    public static bool CheckMaxAllManager() =>
        GetLstManager().Count == ManagerData.Count() && Enumerable.Range(0, ManagerData.Count()).All(CheckManagerMaxLv);

    /// <summary>Draws a manager. One who is hired already gains a level.</summary>
    public static void OpenManager()
    {
        if (GetLstManager().Count > ManagerData.Count())
            return;
        int index = RandomByWeight.Choose(ManagerData.GetArrayProFloats(IndexOpenManager()));
        AddCountOpenManager();
        var entry = FindManager(index);
        if (entry == null)
            GetLstManager().Add(entry = new ManagerProcess { id = index });
        else if (!CheckManagerMaxLv(index))
            entry.level++;
        OnOpenManager?.Invoke(index, entry);
        SaveData();
    }

    /// <summary>
    /// Puts a hired manager on a floor. He leaves any other, and the one who was there is free again.
    /// </summary>
    public static void PutManager(int idFloor, ManagerProcess manager)
    {
        if (Record.lstFloor.Find(floor => floor.manager == manager) is { } former)
            RecallManager(former.id, manager);
        if (GetFloor(idFloor).manager is { isShow: true } old)
            PutManagerOnFloor?.Invoke(idFloor, Release(idFloor, old));
        (manager.isShow, manager.idFloor) = (true, idFloor);
        GetFloor(idFloor).manager = manager;
        PutManagerOnFloor?.Invoke(idFloor, manager);
        SaveData();
    }

    public static void RecallManager(int idFloor, ManagerProcess manager)
    {
        if (FindManager(manager.id) is { } entry)
        {
            Release(idFloor, entry);
            RecallManagerInFloor?.Invoke(idFloor);
        }
        SaveData();
    }

    /// <summary>How much less likely the managers on duty make a thief, from 0 to 1.</summary>
    public static float ProbabilityThief() => Math.Min(1, 0.5f * GetLstManager().Count(manager =>
        manager.isShow && (ManagerData.GetManager(manager.id).rarity, manager.id, manager.level)
            is (1, _, > 4) or (2, 12, >= 2) or (2, 11, >= 3)));

    /// <summary>A hired manager, on duty or not, makes every special visitor the star.</summary>
    public static bool IsHaveManagerSkillStar() => GetLstManager().Exists(manager =>
        ManagerData.GetManager(manager.id) is { rarity: 2 } row
        && row.typesSkillManager.Contains(TypeSkillManager.SkillCelebrity)
        && (manager.id, manager.level) is (12, >= 3) or (11, >= 2));

    /// <summary>The floor keeps a copy of him, which his next post cannot put back on duty.</summary>
    static ManagerProcess Release(int idFloor, ManagerProcess entry)
    {
        (entry.isShow, entry.idFloor) = (false, -1);
        return GetFloor(idFloor).manager = new ManagerProcess { id = entry.id, level = entry.level };
    }

    /// <summary>
    /// A record that was read back has two objects for each manager on duty; the list's is the true one. One whose
    /// floor is not there, or has another, is free: no screen could ever call him back.
    /// </summary>
    static void RejoinManagers()
    {
        foreach (var floor in Record.lstFloor)
        {
            floor.manager?.isShow = false;
            floor.manager = GetLstManager().Find(each => each.isShow && each.idFloor == floor.id) ?? floor.manager;
        }
        foreach (var manager in GetLstManager())
        {
            if (manager.isShow && Record.lstFloor.ElementAtOrDefault(manager.idFloor)?.manager != manager)
                (manager.isShow, manager.idFloor) = (false, -1);
        }
    }
}
