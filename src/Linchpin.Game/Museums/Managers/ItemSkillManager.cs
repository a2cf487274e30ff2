/*
 * Describes a manager's skills, one row each. Fill pairs rows with the config's skills, and _Init
 * works out the level that unlocks a skill, the level to preview and the texts. A manager without
 * a process counts as level 0, which leaves his skills locked, since none opens below level 1.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Screens;

namespace Linchpin.Game.Museums.Managers;

/// <summary>One skill of a manager: what it does now, and what a later level brings.</summary>
public sealed class ItemSkillManager : Component
{
    public required Label txtTitle, txtNextLevel;
    public required Image imgItem;

    /// <summary>Locked and unlocked.</summary>
    public required Sprite[] arrSprItem;

    /// <summary>The levels that the preview of an income skill steps through.</summary>
    public int[] lvCheckNormal = [1, 3, 5, 8], lvCheckRare = [1, 2, 5, 8];

    /// <summary>Fills as many rows as the manager has skills and hides the others.</summary>
    public static void Fill(List<ItemSkillManager> rows, ManagerConfig config, ManagerProcess? process)
    {
        // Zip stops at the shorter list, so with three rows and two skills the third row stays
        // hidden from here.
        rows.ForEach(row => row.Hide());
        foreach (var (row, skill) in rows.Zip(config.typesSkillManager))
            row._Init(skill, config, process);
    }

    public void _Init(TypeSkillManager _type, ManagerConfig _config, ManagerProcess? _process)
    {
        int level = _process?.level ?? 0;
        bool isIncome = _type is TypeSkillManager.SkillGold1 or TypeSkillManager.SkillGold2;
        int lvNeed = isIncome ? 1 : _type == TypeSkillManager.SkillThief ? 5 : _config.id == 11 ? 4 : 3;
        // An income skill grows, so its preview moves on with the level; another skill has only
        // its unlocking level to name.
        int next = isIncome ? getLevelNext(level, _config) : lvNeed;
        bool isUnlocked = level >= lvNeed, isTop = level >= _config.levelMax;
        bool hasPreview = isIncome ? !isTop : !isUnlocked || isTop;
        Object.SetActive(true);
        txtTitle.text = isUnlocked ? Describe(_type, level) : Key.Locked.Text;
        txtNextLevel.text = hasPreview ? $"{Key.Unlock.Text} {Key.Level.Text} {next}: {Describe(_type, next)}" : "";
        imgItem.sprite = arrSprItem[isUnlocked ? 1 : 0];
    }

    /// <summary>
    /// Gives the first listed step above the level, or else the top level: at rarity 0 with the
    /// default steps, level 3 gives 5 and level 8 gives levelMax.
    /// </summary>
    public int getLevelNext(int _level, ManagerConfig _config) =>
        (_config.rarity == 0 ? lvCheckNormal : lvCheckRare).FirstOrDefault(step => step > _level, _config.levelMax);

    /// <summary>
    /// Only the income text depends on the level: a rate of 0.25 shows as 25, and the cast drops a
    /// fraction of a percent.
    /// </summary>
    static string Describe(TypeSkillManager type, int level) => type switch
    {
        TypeSkillManager.SkillThief => Key.TitleSkillThief.With("ZZ", 50),
        TypeSkillManager.SkillCelebrity => Key.TitleSkillStar.With("ZZ", 100),
        _ => Key.TitleSkillMoney.With("X", (int)(ManagerData.GetProbabilityIncMoney(type, level) * 100)),
    };
}
