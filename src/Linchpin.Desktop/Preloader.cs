using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;

namespace Linchpin.Desktop;

/// <summary>
/// Parses a new scene's art on spare cores, so that drawing it for the first time costs fewer frames.
/// </summary>
public static class Preloader
{
    static readonly HashSet<Sprite> Seen = [];
    static Scene? newest;

    public static void Update()
    {
        if (Scenes.Loaded is not [.., var scene] || scene == newest)
            return;
        newest = scene;
        Log.Info($"Showing {scene.Name}.");
        foreach (var sprite in Assets.Loaded<Sprite>().Where(Seen.Add))
        {
            // A sprite keeps its failure, and reports it when it is drawn.
            _ = Task.Run(sprite.Prepare);
        }
    }
}
