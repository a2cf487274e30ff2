using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Linchpin.Engine.Content;

/// <summary>A public field or property that content can set.</summary>
public sealed record Member(MemberInfo Info, Type Type, Action<object?, object?> Set)
{
    static readonly ConcurrentDictionary<Type, List<Member>> ByType = new();

    public string Name => Info.Name;

    public bool IsRequired { get; } = Info.IsDefined(typeof(RequiredMemberAttribute));

    public static IReadOnlyList<Member> Of(Type type) => ByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.IsInitOnly)
            .Select(field => new Member(field, field.FieldType, field.SetValue)),
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.SetMethod?.IsPublic == true)
            .Select(property => new Member(property, property.PropertyType, property.SetValue)),
    ]);

    /// <summary>The exact name if there is one, or else one that differs only in case.</summary>
    public static Member? Find(Type type, string name)
    {
        Member? similar = null;
        foreach (var member in Of(type))
        {
            if (member.Name == name)
                return member;
            if (member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                similar ??= member;
        }
        return similar;
    }
}
