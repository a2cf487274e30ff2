using Linchpin.Workshop.Checks;

namespace Linchpin.Workshop.Levels;

/// <summary>Has <c>check content</c> build every level.</summary>
sealed class LevelContent : IContentRule
{
    public void Reach(ContentReport report) =>
        report.Each("levels", ".yaml", path => new LevelScenes().Build(Path.GetFileNameWithoutExtension(path)));
}
