/*
 * Builds each story file by its bare name, without playing it, so that building errors reach the
 * content report.
 */
using Linchpin.Workshop.Checks;
using Linchpin.Game.Stories.Staging;

namespace Linchpin.Workshop.Stories;

/// <summary>Has <c>check content</c> build every story.</summary>
sealed class StoryContent : IContentRule
{
    public void Reach(ContentReport report) =>
        report.Each("stories", ".yaml", path => new StoryScenes().Build(Path.GetFileNameWithoutExtension(path)));
}
