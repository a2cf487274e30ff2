using System.Collections.Concurrent;
using System.Reflection;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Content;

/// <summary>The component classes that content can name.</summary>
public static class ComponentTypes
{
    static readonly ConcurrentDictionary<string, Type> ByName = new();
    static readonly ConcurrentDictionary<Assembly, bool> Registered = new();

    static ComponentTypes() => Register(typeof(Component).Assembly);

    public static void Register(Assembly assembly)
    {
        if (!Registered.TryAdd(assembly, true))
            return;
        var components = assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        foreach (var type in components)
        {
            if (!ByName.TryAdd(type.Name, type))
                throw new InvalidOperationException($"Content could not tell {type} from {ByName[type.Name]}.");
        }
    }

    public static Type? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>A key is a class name, with <c>#label</c> after it where an object has several of a class.</summary>
    internal static Type Read(Node key)
    {
        string name = key.Text.Split('#')[0];
        return Find(name) ?? throw key.Unknown("component", name, ByName.Keys);
    }
}
