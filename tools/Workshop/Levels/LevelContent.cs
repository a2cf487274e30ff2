using Linchpin.Workshop.Checks;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Workshop.Levels;

/// <summary>Has <c>check content</c> build every level.</summary>
sealed class LevelContent : IContentRule
{
    public void Reach(ContentReport report) =>
        report.Each("levels", ".yaml", path => new LevelScenes().Build(Path.GetFileNameWithoutExtension(path)));
}
