using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Stories;

namespace Linchpin.Game.Screens.Chapters;

/// <summary>The chapters of the game, in order. Each runs up to the first level of the next.</summary>
public sealed class ChapterTable
{
    public required List<Row> chapters;

    public static List<Row> Rows => Assets.Table<ChapterTable>("tables/chapters.yaml").chapters;

    /// <summary>The chapter of a level index, counted from 1; 0 below the first level.</summary>
    public static int ChapterOf(int level) => Rows.Count(row => row.firstLevel <= level);

    /// <summary>The level indices of the chapter at a position of the table.</summary>
    public static IEnumerable<int> LevelsOf(int index)
    {
        int end = Rows.ElementAtOrDefault(index + 1)?.firstLevel ?? VariableSystem.LevelLimited;
        return Enumerable.Range(Rows[index].firstLevel, Math.Max(0, end - Rows[index].firstLevel));
    }

    /// <summary>None of its levels has a file yet, or it starts beyond the game's last level.</summary>
    public static bool IsComingSoon(int index) => !LevelsOf(index).Select(SceneFlow.LevelName).Any(Scenes.Exists);

    /// <summary>One chapter.</summary>
    public sealed class Row
    {
        public required Key name;
        public required int firstLevel;
        public Sprite? picture;

        /// <summary>Each story with the index of the level that unlocks it.</summary>
        public Dictionary<Story, int> stories = [];
    }
}
