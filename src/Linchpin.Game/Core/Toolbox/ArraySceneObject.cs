using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Core.Toolbox;

/// <summary>Operations on arrays of objects that forgive an absent array and never change the length of one.</summary>
public static class ArraySceneObject
{
    public static int _GetLength(SceneObject[]? array) => array?.Length ?? -1;

    public static SceneObject? _GetValueWithIndex(SceneObject[]? array, int index) => array?.ElementAtOrDefault(index);

    public static int _GetIndex(SceneObject[]? array, SceneObject obj) => Array.IndexOf(array ?? [], obj);

    public static bool _IsOnArray(SceneObject[]? array, SceneObject obj) => _GetIndex(array, obj) >= 0;

    public static SceneObject[] _AddArray(SceneObject[]? array, SceneObject obj) => [.. array ?? [], obj];

    public static SceneObject[]? _Remove(SceneObject[]? array, int index) =>
        array != null && index.Between(0, array.Length) ? [.. array[..index], .. array[(index + 1)..]] : array;

    public static SceneObject[]? _Remove(SceneObject[]? array, SceneObject obj) =>
        _Remove(array, _GetIndex(array, obj));

    /// <summary>Fills the array from its start; it must be long enough.</summary>
    public static void _ChildsInParent(SceneObject[] array, SceneObject parent) =>
        parent.Children.ToList().CopyTo(array);
}
