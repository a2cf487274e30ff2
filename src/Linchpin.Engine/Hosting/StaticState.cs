using System.Collections;
using System.Reflection;

namespace Linchpin.Engine.Hosting;

/// <summary>
/// Puts an assembly's class-level state back to how a new process has it, so that one process can launch the game many
/// times. Fields get their first value again and collections that began empty are emptied; a static initialiser must
/// therefore not read the save or the scene.
/// </summary>
public sealed class StaticState
{
    readonly List<Action> steps = [];

    /// <summary>Takes the snapshot. Make it before the first launch.</summary>
    public StaticState(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(type => !type.Name.StartsWith('<') && !type.IsEnum).SelectMany(WithBases);
        var own = types.Distinct().Where(type => type.Assembly == assembly && !type.ContainsGenericParameters);
        foreach (var type in own)
        {
            const BindingFlags Own =
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var field in type.GetFields(Own).Where(field => !field.IsLiteral))
                Remember(field);
        }
    }

    public void Restore() => steps.ForEach(step => step());

    static IEnumerable<Type> WithBases(Type? type) => type == null ? [] : WithBases(type.BaseType).Append(type);

    void Remember(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            steps.Add(() => field.SetValue(null, first));
        if (first is IEnumerable items && !items.GetEnumerator().MoveNext()
            && first.GetType().GetMethod("Clear", []) is { } clear)
            steps.Add(() => clear.Invoke(first, null));
    }
}
