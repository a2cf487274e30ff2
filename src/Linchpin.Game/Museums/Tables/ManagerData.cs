using Linchpin.Engine.Drawing;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Records;

namespace Linchpin.Game.Museums.Tables;

/// <summary>One manager of the table.</summary>
public sealed class ManagerConfig
{
    /// <summary>The same as his row's index.</summary>
    public int id;
    public string name = "";
    public Key keyName;
    public int levelMax = 10;
    public required Sprite avt;

    /// <summary>The figure that walks his floor.</summary>
    public required Rig figure;

    /// <summary>0 for common, 1 for rare, 2 for super rare.</summary>
    public int rarity;

    /// <summary>His weight in the first draw, the second and so on; the fifth holds for all later ones.</summary>
    public required int[] probability;
    public required TypeSkillManager[] typesSkillManager;
}

/// <summary>The managers who can be hired.</summary>
public sealed class ManagerData
{
    public const int LastColumn = 4;

    static readonly ResourceAsset<ManagerData> asset = new("Museum/ManagerData");

    public required ManagerConfig[] configs;

    public static IReadOnlyList<ManagerConfig> Rows => asset.Value?.configs ?? [];

    public static int Count() => Rows.Count;

    public static ManagerConfig GetManager(int index) => Rows[index];

    public static int LevelMax(int id) => Rows[id].levelMax;

    /// <summary>Each row's weight after that many draws. A manager at his top level has none.</summary>
    public static float[] GetArrayProFloats(int count) =>
        [.. Rows.Select(row => Museum.CheckManagerMaxLv(row.id) ? 0f : row.probability[Math.Min(count, LastColumn)])];

    /// <summary>The share by which a skill raises its floor's income.</summary>
    public static decimal GetProbabilityIncMoney(TypeSkillManager type, int level) => type switch
    {
        TypeSkillManager.SkillGold1 => 0.2m + 0.1m * (level - 1),
        TypeSkillManager.SkillGold2 => 0.3m + 0.1m * (level - 1),
        _ => 0,
    };

    /// <summary>The share that a manager adds: that of the last of his income skills.</summary>
    public static decimal BonusOf(ManagerProcess manager) => GetManager(manager.id).typesSkillManager
        .Select(skill => GetProbabilityIncMoney(skill, manager.level)).LastOrDefault(share => share > 0);
}
