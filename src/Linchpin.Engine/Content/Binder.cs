/*
 * Turns content nodes into typed values by reflection. Read fetches the delegate for the wanted
 * type, which WayFor builds on first need, and runs it; the delegates for collections and plain
 * classes come back to Read or Fill for what is nested in them. The delegates are shared between
 * binders, so they take the binder as an argument and must not capture one: References, Owner and
 * IsPartial are looked up during the call.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Content;

/// <summary>
/// Reads nodes into typed values. Inside a scene or prefab it also resolves references and event lists.
/// </summary>
public sealed class Binder
{
    static readonly RecentCache<Type, Func<Binder, Node, object?>> Ways = new();

    /// <summary>The objects being built, when there are any.</summary>
    internal References? References { get; init; }

    /// <summary>The component whose fields are being set.</summary>
    internal Component? Owner { get; init; }

    /// <summary>
    /// Lets Fill accept an object whose required members were not all given. Unknown names and
    /// malformed values still throw.
    /// </summary>
    internal bool IsPartial { get; init; }

    /// <summary>Sets the public members of an existing object from a map.</summary>
    public void Fill(object target, Node fields)
    {
        var type = target.GetType();
        var required = Member.RequiredOf(type);
        // A copy to strike members off, so the list from RequiredOf stays whole.
        List<Member>? missing = required.Count > 0 ? [.. required] : null;
        foreach (var (key, value) in fields.Entries)
        {
            var member = Member.Find(type, key.Text)
                ?? throw key.Unknown($"field of {type.Name}", key.Text, Member.Of(type).Select(each => each.Name));
            // A key without a value leaves the member as it was and does not count as given, so a
            // required one is still reported below. The name was checked first, so a misspelt key
            // fails even when empty.
            if (value.IsEmpty)
                continue;
            member.Set(target, Read(value, member.Type));
            missing?.Remove(member);
        }
        if (missing is { Count: > 0 } && !IsPartial)
            throw fields.Error(
                $"{type.Name} needs {string.Join(", ", missing.Select(member => $"\"{member.Name}\""))}.");
    }

    public object? Read(Node node, Type type) => Ways.GetOrAdd(type, WayFor)(this, node);

    /// <summary>
    /// A scene reads values of a few dozen types many hundreds of times, so how each type is read is chosen once.
    /// </summary>
    static Func<Binder, Node, object?> WayFor(Type type)
    {
        // The first match wins, so order matters from here on: the read-only collection types are
        // interfaces themselves and must be caught before the test that takes an interface for a
        // reference to an object.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return (binder, node) => node.IsEmpty ? null : binder.Read(node, inner);
        if (type == typeof(Node))
            return (_, node) => node;
        // An empty node becomes null only for a reference type; a value type has no null, so its
        // reader has to deal with the node. Fill skips empty values itself, so this shows in items
        // of lists and dictionaries.
        if (ReaderFor(type) is { } reader)
            return type.IsValueType ? (_, node) => reader(node) : (_, node) => node.IsEmpty ? null : reader(node);
        if (type.IsArray)
        {
            var item = type.GetElementType()!;
            return (binder, node) => binder.ReadArray(node, item);
        }
        if (type.IsAssignableTo(typeof(IDictionary)) || IsGeneric(type, typeof(IReadOnlyDictionary<,>)))
        {
            var made = typeof(Dictionary<,>).MakeGenericType(type.GenericTypeArguments);
            return (binder, node) => binder.ReadDictionary(node, made);
        }
        if (IsGeneric(type, typeof(List<>)))
        {
            // ReadList is an instance method, but the delegate is left unbound: its first argument
            // becomes the binder, which keeps it fit for sharing.
            return typeof(Binder).GetMethod(nameof(ReadList), BindingFlags.Instance | BindingFlags.NonPublic)!
                .MakeGenericMethod(type.GenericTypeArguments).CreateDelegate<Func<Binder, Node, object?>>();
        }
        if (IsGeneric(type, typeof(IReadOnlyList<>)))
            return (binder, node) => binder.ReadArray(node, type.GenericTypeArguments[0]);
        if (type.IsAssignableTo(typeof(EventList)))
            return (binder, node) => binder.ReadEvents(node, type);
        if (type == typeof(SceneObject) || type.IsInterface || type.IsAssignableTo(typeof(Component)))
        {
            // Scope is evaluated before Owner, so a reference outside a scene or prefab ends in a
            // content error at its node.
            return (binder, node) =>
                node.IsEmpty ? null : binder.Scope(node).Resolve(node, type, binder.Owner!.Object);
        }
        // What remains is treated as a plain class or struct. It needs a parameterless
        // constructor, which may be private, and its required members are checked by Fill as well.
        return (binder, node) =>
        {
            object made = Activator.CreateInstance(type, nonPublic: true)!;
            binder.Fill(made, node);
            return made;
        };
    }

    References Scope(Node node) => References ?? throw node.Error("Only scenes and prefabs can refer to objects.");

    EventList ReadEvents(Node node, Type type)
    {
        var events = (EventList)Activator.CreateInstance(type)!;
        // One level of nesting is flattened, so a list of lists of calls gives a single run of
        // calls in the order written. The type argument is null for an event list that is not
        // generic.
        foreach (var line in node.Items.SelectMany(item => item.Items))
            events.Add(EventCall.Read(line, type.GenericTypeArguments.FirstOrDefault(), this, Scope(line)));
        return events;
    }

    Array ReadArray(Node node, Type itemType)
    {
        var items = node.Items;
        var array = Array.CreateInstance(itemType, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], itemType), i);
        return array;
    }

    List<T> ReadList<T>(Node node)
    {
        var items = node.Items;
        List<T> list = new(items.Count);
        foreach (var item in items)
            list.Add((T)Read(item, typeof(T))!);
        return list;
    }

    IDictionary ReadDictionary(Node node, Type made)
    {
        var types = made.GenericTypeArguments;
        var dictionary = (IDictionary)Activator.CreateInstance(made)!;
        // Assigning by index lets the later of two equal keys win, as when an enum key is written
        // once as "Red" and once as "red".
        foreach (var (key, value) in node.Entries)
            dictionary[Read(key, types[0])!] = Read(value, types[1]);
        return dictionary;
    }

    static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    static Func<Node, object>? ReaderFor(Type type)
    {
        if (type.IsEnum)
            return node => ReadEnum(node, type);
        if (type == typeof(Vector2))
            return node => ReadVector(node);
        // Floats go through the node's own Number; the other numeric types are converted from the
        // text in ReadPrimitive.
        if (type == typeof(float))
            return node => node.Number;
        if (type.IsPrimitive || type == typeof(decimal) || type == typeof(string))
            return node => ReadPrimitive(node, type);
        string? method = type.GetInterfaces() switch
        {
            var all when all.Any(each => IsGeneric(each, typeof(IReadable<>))) => nameof(ReadOwnNotation),
            var all when all.Any(each => IsGeneric(each, typeof(IAsset<>))) => nameof(ReadAsset),
            _ => null,
        };
        // A static interface method can be called only through a type parameter, so the generic
        // reader is closed over the type here.
        return method == null ? null : typeof(Binder).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type).CreateDelegate<Func<Node, object>>();
    }

    static object ReadOwnNotation<T>(Node node) where T : IReadable<T> => node.Blame(() => T.Read(node))!;

    static object ReadAsset<T>(Node node) where T : class, IAsset<T> => node.Blame(() => Assets.Load<T>(node.Text));

    /// <summary>
    /// TryParse also accepts any number that fits, so IsDefined is needed to refuse one that no
    /// member of the enum has.
    /// </summary>
    static object ReadEnum(Node node, Type type) =>
        Enum.TryParse(type, node.Text, ignoreCase: true, out object? value) && Enum.IsDefined(type, value)
            ? value
            : throw node.Unknown(type.Name, node.Text, Enum.GetNames(type));

    /// <summary>
    /// A bare 2 gives (2, 2) and [3, 4] gives (3, 4), but the one-item list [2] is refused because
    /// it is not a scalar.
    /// </summary>
    static Vector2 ReadVector(Node node) => node.Items switch
    {
        [var both] when node.Kind == NodeKind.Scalar => new Vector2(both.Number),
        [var x, var y] => new Vector2(x.Number, y.Number),
        _ => throw node.Expected("[x, y]"),
    };

    static object ReadPrimitive(Node node, Type type)
    {
        try
        {
            // The invariant culture keeps the point as the decimal sign whatever the machine's
            // language. For an int, "1.5" fails as a format and a value past its range as an
            // overflow, and both are reported at the node.
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw node.Expected(type == typeof(bool) ? "true or false"
                : type == typeof(int) ? "a whole number"
                : "a number");
        }
    }
}
