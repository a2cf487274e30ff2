/*
 * Hands the content report a build of the scene for each level file, named by its path, and a load
 * of each chapter plan.
 */
using Linchpin.Workshop.Checks;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Workshop.Levels;

/// <summary>Has <c>check content</c> build every level.</summary>
sealed class LevelContent : IContentRule
{
    public void Reach(ContentReport report)
    {
        foreach (string path in LevelLayout.Paths)
            report.Try(path, () => new LevelScenes().Build(Path.GetFileNameWithoutExtension(path)));
        report.Each("levels", ChapterPlan.FileName, path => ChapterPlan.Load(path));
    }
}
