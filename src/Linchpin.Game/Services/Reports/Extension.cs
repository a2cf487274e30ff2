/*
 * Compares the open generic definition, so subclasses of List do not match.
 */
namespace Linchpin.Game.Services.Reports;

/// <summary>Questions about types.</summary>
public static class Extension
{
    public static bool IsGenericList(this Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
