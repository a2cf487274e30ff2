using Linchpin.Engine.Content;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Objects;

/// <summary>Loads scenes, alone or on top of one another, and finds things in them.</summary>
public static class Scenes
{
    static readonly List<Scene> Open = [];
    static readonly Queue<SceneLoad> Loads = [];

    public static List<ISceneSource> Sources { get; } = [];

    /// <summary>The scene that opens instead of one that is missing or broken.</summary>
    public static string? Fallback { get; set; }

    /// <summary>The scene last loaded alone. Objects spawned without a parent join it.</summary>
    public static Scene Main { get; private set; } = new("");

    public static IReadOnlyList<Scene> Loaded => Open;

    public static bool IsLoading => Loads.Count > 0;

    /// <summary>The loads that the next tick begins with.</summary>
    public static IReadOnlyCollection<SceneLoad> Pending => Loads;

    internal static Scene Persistent { get; private set; } = new("");

    /// <summary>Raised when a load alone has destroyed the old scenes, before it builds the new one.</summary>
    public static event Action? Switching;

    public static bool Exists(string name) => Sources.Exists(source => source.Has(name));

    public static bool IsLoaded(string name) => Open.Exists(scene => scene.Name == name);

    public static SceneLoad Load(string name, bool isAdditive = false)
    {
        var load = new SceneLoad(name, isAdditive);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Adds a scene inside this call.</summary>
    public static void AddNow(string name) => Perform(new SceneLoad(name, isAdditive: true));

    public static void Unload(string name)
    {
        foreach (var scene in Open.Where(scene => scene.Name == name))
            scene.RootList.ForEach(root => root.Destroy());
        Open.RemoveAll(scene => scene.Name == name);
    }

    /// <summary>Every object of every scene, active or not. Not for use in every tick.</summary>
    public static List<SceneObject> AllObjects() =>
        [.. Open.Prepend(Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.Tree())];

    /// <summary>Every component of a class or interface, active or not.</summary>
    public static List<T> FindAll<T>() => [.. AllObjects().SelectMany(member => member.GetAll<T>())];

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        AllObjects().Find(each => each.IsActiveInScene && each.Name == name);

    public static SceneObject? FindByTag(string tag) =>
        AllObjects().Find(each => each.IsActiveInScene && each.Tag == tag);

    internal static void FinishLoads()
    {
        // A load that a starting scene asks for waits for the next tick.
        for (int count = Loads.Count; count > 0; count--)
        {
            Perform(Loads.Dequeue());
            Lifecycle.StartNew();
        }
    }

    internal static void Reset()
    {
        foreach (var root in Open.Append(Persistent).SelectMany(scene => scene.Roots))
            root.Forget();
        Open.Clear();
        Open.Add(Main = new Scene(""));
        Persistent = new Scene("");
        Loads.Clear();
        Sources.Clear();
        Sources.Add(new SceneFolder("scenes"));
        Fallback = null;
    }

    static void Perform(SceneLoad load)
    {
        var scene = new Scene(load.Name);
        if (!load.IsAdditive)
        {
            DestroyOpenScenes();
            Assets.SwitchScene();
            SpareMemory.ReturnAfterSwitch();
            Main = scene;
            Switching?.Invoke();
            Prefs.Save();
        }
        Time.Scale = 1;
        Open.Add(scene);
        try
        {
            var source = Sources.FindLast(source => source.Has(load.Name))
                ?? throw new ContentException($"There is no scene named \"{load.Name}\".");
            var root = source.Build(load.Name);
            root.Name = load.Name;
            root.Attach(null, scene);
        }
        catch (ContentException error)
        {
            Log.Error(error);
            if (Fallback != null && Fallback != load.Name)
                Load(Fallback);
        }
        load.IsDone = true;
    }

    static void DestroyOpenScenes()
    {
        // Destruction calls may spawn, so go on until nothing is left.
        while (Open.Find(scene => scene.Roots.Count > 0) is { } scene)
            scene.Roots[0].DestroyNow();
        Open.Clear();
    }
}
