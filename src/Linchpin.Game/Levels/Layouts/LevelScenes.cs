namespace Linchpin.Game.Levels.Layouts;

/// <summary>The scenes "Level00" and on, each built from its level file and dressed by its theme.</summary>
public sealed class LevelScenes : ISceneSource
{
    public bool Has(string name) => LevelLayout.PathOf(name) != null;

    public SceneObject Build(string name)
    {
        string path = LevelLayout.PathOf(name)!;
        var layout = LevelLayout.Load(path);
        var root = Assets.ForScene(path, _ => LevelWriter.Write(layout)).Build();
        Assets.ForScene(path, _ => new Scenery(layout)).Dress(root);
        return root;
    }
}
