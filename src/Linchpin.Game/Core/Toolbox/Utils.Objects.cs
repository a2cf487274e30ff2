using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Core.Toolbox;

// Making, showing and removing objects.
public static partial class Utils
{
    public static Sprite LoadSprite(string path) => Assets.Load<Sprite>(path);

    /// <summary>Every sprite in a folder of content/art.</summary>
    public static Sprite[] LoadListSprite(string path) =>
        [.. Assets.List($"art/{path}", ".svg").Select(file => LoadSprite(file["art/".Length..^".svg".Length]))];

    public static void SetActiveObject(SceneObject? obj, bool isActive)
    {
        if (obj.Exists())
            obj.SetActive(isActive);
    }

    public static void SetParent(SceneObject? child, SceneObject? parent)
    {
        if (child.Exists() && parent.Exists())
            Parent(parent, child);
    }

    public static void Parent(SceneObject parent, SceneObject child) => child.SetParent(parent);

    public static SceneObject CreateObjectFromTemplate(Prefab template, float x, float y) =>
        template.Spawn(new Vector2(x, y), setUp: made => made.LocalRotation = 0);

    public static SceneObject CreateObjectFromResource(string path, Vector2 position) =>
        Assets.Load<Prefab>(path).Spawn(position);

    public static void DelayActiveObj(Component runner, SceneObject obj, bool active, float time) =>
        runner.Run(IEDelayActiveObject(obj, active, time));

    public static Routine IEDelayActiveObject(SceneObject obj, bool active, float time) =>
        ActionHelper.StartAction(() => SetActiveObject(obj, active), time);

    public static Routine DelayRecycle(SceneObject obj, float time) =>
        ActionHelper.StartAction(() => Pool.Recycle(obj), time);

    /// <summary>Spawns a copy after <paramref name="t"/> seconds that lives for <paramref name="time"/>.</summary>
    public static Routine InsObject(float t, Prefab template, Vector2 point, float time) =>
        ActionHelper.StartAction(() => CreateObjectFromTemplate(template, point.X, point.Y).DestroyAfter(time), t);

    /// <summary>Asks the system rather than a web page, which would stall the game and leave a trace.</summary>
    public static bool IsConnection() => App.Host.IsNetworkReachable;
}
