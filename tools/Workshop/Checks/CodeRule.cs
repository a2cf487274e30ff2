using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Linchpin.Game;
using Linchpin.Engine;
using Linchpin.Engine.Content;

namespace Linchpin.Workshop.Checks;

/// <summary>
/// Finds the files that the compiled game asks for. A call such as <c>Assets.Table&lt;T&gt;("tables/x.yaml")</c> is
/// made here and now, and any other string that is a file's name, or a start such as "icons/flag-", uses that file.
/// </summary>
sealed class CodeRule : IContentRule
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Shipped = [typeof(App).Assembly, typeof(LinchpinGame).Assembly];

    public void Reach(ContentReport report)
    {
        foreach (var type in Shipped.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
                report.Try($"{type.FullName}.{method.Name}", () => RepeatLoads(method));
        }

        var texts = Shipped.SelectMany(TextsOf).ToHashSet();
        var starts = texts.Where(text => text.Contains('/') && text is [_, _, .., '/' or '-' or '_']).ToList();
        foreach (string path in Assets.List(""))
        {
            string name = ContentCheck.NameOf(path);
            if (texts.Contains(path) || texts.Contains(name) || starts.Exists(name.StartsWith))
                report.Try(path, () => Use(path));
        }
    }

    static void Use(string path)
    {
        Assets.Need(path);
        if (path.StartsWith("prefabs/"))
            ObjectFileRule.BuildAlone(path);
    }

    // Looks for a text being pushed (0x72, a 0x70 token) right before a call (0x28) of a generic method (0x2B token).
    static void RepeatLoads(MethodBase method)
    {
        ReadOnlySpan<byte> code = method.GetMethodBody()?.GetILAsByteArray();
        for (; code.Length >= 10 && !method.ContainsGenericParameters; code = code[1..])
        {
            if (code is [0x72, _, _, _, 0x70, 0x28, _, _, _, 0x2B, ..]
                && method.Module.ResolveMethod(BitConverter.ToInt32(code[6..])) is { } called
                && called.DeclaringType == typeof(Assets))
            {
                string name = method.Module.ResolveString(BitConverter.ToInt32(code[1..]));
                called.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [name], null);
            }
        }
    }

    static IEnumerable<string> TextsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }
}
