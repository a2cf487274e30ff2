/*
 * Turns a line of an event list into a delegate while content loads, so that a wrong name or
 * argument fails there and not when the event is raised. Read splits the line with Syntax, has
 * References locate the object, and looks on it and its components for a method that takes the
 * event's value, or else one that takes the written words. The delegate ends in Invoke, which
 * calls the method by reflection.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Content;

/// <summary>Reads one line of an event list.</summary>
static partial class EventCall
{
    static readonly RecentCache<(Type Type, string Name), MethodInfo[]> OperationsByName = new();

    public static Action<object?> Read(Node line, Type? valueType, Binder binder, References references)
    {
        var match = Syntax().Match(line.Text);
        if (!match.Success)
            throw line.Expected("a call such as door.Open, door.Move(2 left) or after 1.5 door.Close");
        var owner = binder.Owner!;
        var (target, className) = references.Locate(line, match.Groups["target"].Value, owner.Object);
        string name = match.Groups["name"].Value;
        string[] words = match.Groups["arguments"].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

        IEnumerable<object> receivers = References.Candidates(target, className);
        // Without a class name the object itself comes first, so its own method wins over one of
        // the same name on a component.
        var candidates = className == null ? receivers.Prepend(target) : receivers;
        // Looked through lazily: the first method that fits ends the search, instead of every component under a root.
        var named = candidates.SelectMany(receiver => Operations(receiver, name).Select(method => (receiver, method)));
        // A line without arguments prefers a method that takes the value, even over a
        // parameterless one found earlier.
        var call = words.Length == 0 && valueType != null ? PassingValue(named, valueType) : null;
        call ??= WithArguments(named, words, line, binder);
        if (call == null)
        {
            var known = candidates.SelectMany(receiver => receiver.GetType()
                .GetMethods(BindingFlags.Instance | BindingFlags.Public)
                .Where(IsOperation)
                .Select(method => method.Name));
            throw line.Unknown($"operation of {target.Name}", name, known);
        }
        if (!match.Groups["delay"].Success)
            return call;
        float delay = line.With(match.Groups["delay"].Value).Number;
        return value => owner.After(delay, () => call(value));
    }

    /// <summary>
    /// A class's public methods of one name, in reflection's order. Asking reflection for all of them anew for every
    /// line
    /// made loading slow, and keeping all of them for every class costs megabytes.
    /// </summary>
    static MethodInfo[] Operations(object receiver, string name) =>
        OperationsByName.GetOrAdd((receiver.GetType(), name), static key =>
        [
            .. key.Type.GetMember(key.Name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.Public)
                .Cast<MethodInfo>()
                .Where(IsOperation),
        ]);

    /// <summary>
    /// Leaves out property and event accessors, and generic methods, whose type arguments a line
    /// has no way to give.
    /// </summary>
    static bool IsOperation(MethodInfo method) => !method.IsSpecialName && !method.IsGenericMethod;

    static Action<object?>? PassingValue(IEnumerable<(object Receiver, MethodInfo Method)> named, Type valueType)
    {
        var (receiver, method) = named.FirstOrDefault(each =>
            each.Method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(valueType));
        return method == null ? null : value => Invoke(receiver, method, [value]);
    }

    /// <summary>Null when there is no method of that name at all.</summary>
    static Action<object?>? WithArguments(
        IEnumerable<(object Receiver, MethodInfo Method)> named, string[] words, Node line, Binder binder)
    {
        ContentException? mismatch = null;
        MethodInfo? first = null;
        foreach (var (receiver, method) in named)
        {
            first ??= method;
            var parameters = method.GetParameters();
            // For a method with one required and one optional parameter, one or two words pass,
            // but none or three do not.
            if (words.Length > parameters.Length || words.Length < parameters.Count(each => !each.HasDefaultValue))
                continue;
            try
            {
                object?[] arguments =
                [
                    .. parameters.Select((each, i) =>
                        i < words.Length ? binder.Read(line.With(words[i]), each.ParameterType) : Type.Missing),
                ];
                // The first overload whose words all convert wins. Each call gets its own copy of
                // the array, since reflection writes ref arguments back into it.
                return _ => Invoke(receiver, method, [.. arguments]);
            }
            catch (ContentException error)
            {
                // Kept while later overloads are tried, and thrown only if none of them fits.
                mismatch ??= error;
            }
        }
        if (first == null)
            return null;
        string names = string.Join(" ", first.GetParameters().Select(each => each.Name));
        throw mismatch ?? line.Error($"{first.Name} takes ({names}).");
    }

    static void Invoke(object receiver, MethodInfo method, object?[] arguments)
    {
        // The receiver was chosen at load and may be destroyed by the time the event or its delay
        // comes round; the call is then dropped.
        if (receiver is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true })
            return;
        if (method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null) is Routine routine)
            (receiver as Component)?.Run(routine);
    }

    /// <summary>
    /// The target runs to the last dot before the name, so ...Open is the operation Open of the
    /// parent (..), and dots inside the arguments do not count.
    /// </summary>
    [GeneratedRegex(@"^(after\s+(?<delay>\S+)\s+)?(?<target>[^\s(]+)\.(?<name>\w+)(\((?<arguments>.*)\))?$")]
    private static partial Regex Syntax();
}
