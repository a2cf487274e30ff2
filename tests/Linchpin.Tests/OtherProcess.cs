using System.Diagnostics;
using System.Reflection;

namespace Linchpin.Tests;

/// <summary>Runs a static method of the tests in a process of its own.</summary>
static class OtherProcess
{
    /// <summary>The caller can read what the method prints.</summary>
    public static Process Start(Action<string> method, string argument)
    {
        var type = method.Method.DeclaringType!;
        string[] arguments = [type.Assembly.Location, type.FullName!, method.Method.Name, argument];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }

    static void Main(string[] args) => Type.GetType(args[0])!
        .GetMethod(args[1], BindingFlags.Static | BindingFlags.NonPublic)!.Invoke(null, [args[2]]);
}
