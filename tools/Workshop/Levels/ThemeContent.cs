using Linchpin.Workshop.Checks;
using Linchpin.Engine.Content;
using Linchpin.Game.Levels.Themes;

namespace Linchpin.Workshop.Levels;

/// <summary>Has <c>check content</c> build every theme, with the props that no level has a place for.</summary>
sealed class ThemeContent : IContentRule
{
    public void Reach(ContentReport report) => report.Each("themes", ".yaml", path =>
    {
        var theme = Assets.Table<Theme>(path);
        theme.ambience?.Blueprint.Build();
        theme.props.ForEach(prop => prop.Living?.Build());
    });
}
