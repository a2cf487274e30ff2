using Linchpin.Engine.Content;

namespace Linchpin.Engine.Objects;

/// <summary>Uses short-lived objects, such as coins and projectiles, again. Spare ones go with their scene.</summary>
public static class Pool
{
    static readonly Dictionary<Prefab, Stack<SceneObject>> Spares = [];

    static Pool() => Scenes.Switching += Reset;

    public static SceneObject Spawn(Prefab prefab, Vector2 position, SceneObject? parent = null)
    {
        while (Spares.TryGetValue(prefab, out var spares) && spares.TryPop(out var spare))
        {
            if (spare.IsDestroyed || spare.IsDoomed)
                continue;
            spare.Get<Pooled>()!.IsSpare = false;
            spare.SetParent(parent, keepPlace: false);
            spare.Position = position;
            spare.SetActive(true);
            return spare;
        }
        return prefab.Spawn(position, parent, setUp: made => made.Add(new Pooled(prefab)));
    }

    /// <summary>Puts an object aside for the next spawn. One that did not come from the pool is destroyed.</summary>
    public static void Recycle(SceneObject used)
    {
        if (used.Get<Pooled>() is not { } mark)
            used.Destroy();
        else if (!mark.IsSpare)
        {
            mark.IsSpare = true;
            used.SetActive(false);
            if (!Spares.TryGetValue(mark.Prefab, out var spares))
                Spares[mark.Prefab] = spares = [];
            spares.Push(used);
        }
    }

    internal static void Reset() => Spares.Clear();

    sealed class Pooled(Prefab prefab) : Component
    {
        public Prefab Prefab => prefab;
        public bool IsSpare { get; set; }
    }
}
