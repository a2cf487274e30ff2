using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Core.Extensions;

/// <summary>Finding an object's components and descendants.</summary>
public static class SceneObjectExtensions
{
    public static bool Has<T>(this SceneObject obj) where T : class => obj.Get<T>() != null;

    public static T GetOrAddComponent<T>(this SceneObject obj) where T : Component, new() => obj.GetOrAdd<T>();

    public static void SetCollisionRecursively(this SceneObject obj, bool isOn)
    {
        foreach (var collider in obj.GetAllInChildren<Collider>())
            collider.Enabled = isOn;
    }

    /// <summary>The object itself or its first descendant of that name.</summary>
    public static SceneObject? GetChildLINQ(this SceneObject obj, string name) =>
        obj.Tree().Find(member => member.Name == name);
}
