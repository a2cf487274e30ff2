using System.Diagnostics;
using System.Reflection;

namespace Linchpin.Tests;

/// <summary>Runs a static method of the tests in a process of its own.</summary>
static class OtherProcess
{
    /// <summary>The caller can read what the method prints.</summary>
    public static Process Start(Action<string> method, string argument) => Process.Start(new ProcessStartInfo(
        "dotnet", [typeof(OtherProcess).Assembly.Location, method.Method.DeclaringType!.FullName!, method.Method.Name, argument])
    {
        RedirectStandardOutput = true,
    })!;

    static void Main(string[] args) =>
        Type.GetType(args[0])!.GetMethod(args[1], BindingFlags.Static | BindingFlags.NonPublic)!.Invoke(null, [args[2]]);
}
