using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Levels.Themes;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>
/// The scenes "Level00" and on, each built from its level file and dressed by its theme. While one level is played,
/// the next is read and laid out on a spare core, since a win leads there.
/// </summary>
public sealed class LevelScenes : ISceneSource
{
    public bool Has(string name) => LevelLayout.PathOf(name) != null;

    public SceneObject Build(string name)
    {
        string path = LevelLayout.PathOf(name)!;
        var level = Assets.ForScene(path, static file => new Drafted(file));
        var root = level.Blueprint.Build();
        level.Scenery.Dress(root);
        if (LevelLayout.PathOf(SceneFlow.LevelName(level.Layout.Index + 1)) is { } next)
            Assets.PrepareForScene(next, static file => new Drafted(file));
        return root;
    }

    /// <summary>All of a level that can be made away from the scene: plain data, safe to make on any thread.</summary>
    sealed class Drafted : IDisposable
    {
        public Drafted(string path)
        {
            Layout = LevelLayout.Load(path);
            Blueprint = LevelWriter.Write(Layout);
            Scenery = new Scenery(Layout);
        }

        public LevelLayout Layout { get; }
        public Blueprint Blueprint { get; }
        public Scenery Scenery { get; }

        public void Dispose() => Scenery.Dispose();
    }
}
