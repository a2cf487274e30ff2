using System.Reflection;
using System.Runtime.CompilerServices;

namespace Linchpin.Engine.Content;

/// <summary>A public field or property that content can set.</summary>
public sealed record Member(MemberInfo Info, Type Type, Action<object?, object?> Set)
{
    /// <summary>
    /// Each list holds on to all that reflection knows of its class, so the classes of levels left behind go.
    /// </summary>
    static readonly RecentCache<Type, List<Member>> ByType = new();

    public string Name => Info.Name;

    public bool IsRequired { get; } = Info.IsDefined(typeof(RequiredMemberAttribute));

    /// <summary>Fields first, a class's own before those it inherits, then properties.</summary>
    public static IReadOnlyList<Member> Of(Type type) => ByType.GetOrAdd(type, static type =>
    [
        .. FieldsOf(type),
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.SetMethod?.IsPublic == true)
            .Select(property => new Member(property, property.PropertyType, property.SetValue)),
    ]);

    /// <summary>
    /// The inherited fields are those of the base class, shared: every level's class would otherwise hold its own copy
    /// of all the fields of the levels' base, and the memory grew with each level played.
    /// </summary>
    static IEnumerable<Member> FieldsOf(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsInitOnly)
            .Select(field => new Member(field, field.FieldType, field.SetValue)),
        .. type.BaseType is { } parent ? Of(parent).Where(member => member.Info is FieldInfo) : [],
    ];

    static readonly RecentCache<Type, Member[]> Required = new();

    /// <summary>The members that content must set, which most classes have none of.</summary>
    public static IReadOnlyList<Member> RequiredOf(Type type) =>
        Required.GetOrAdd(type, static type => [.. Of(type).Where(member => member.IsRequired)]);

    /// <summary>A level's scene sets hundreds of fields, each found by its name among all of its class's.</summary>
    static readonly RecentCache<Type, (Dictionary<string, Member> Exact, Dictionary<string, Member> Similar)> ByName =
        new();

    /// <summary>The exact name if there is one, or else the first in order that differs only in case.</summary>
    public static Member? Find(Type type, string name)
    {
        var (exact, similar) = ByName.GetOrAdd(type, static type =>
        {
            Dictionary<string, Member> exact = new(StringComparer.Ordinal);
            Dictionary<string, Member> similar = new(StringComparer.OrdinalIgnoreCase);
            foreach (var member in Of(type))
            {
                exact.TryAdd(member.Name, member);
                similar.TryAdd(member.Name, member);
            }
            return (exact, similar);
        });
        return exact.GetValueOrDefault(name) ?? similar.GetValueOrDefault(name);
    }
}
