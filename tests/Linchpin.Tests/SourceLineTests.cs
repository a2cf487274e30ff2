/*
 * Fails when a C# source line in src, tools or tests is longer than 120 characters, and lists each
 * as path, line number and length.
 */
namespace Linchpin.Tests;

public sealed class SourceLineTests
{
    const int MostCharacters = 120;

    [Fact]
    public void Every_line_of_code_fits_in_120_characters()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder with the solution file; above the drive's
        // root Parent is null, which ends the search with an exception.
        while (!File.Exists(Path.Combine(root.FullName, "Linchpin.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");

        var tooLong = new[] { "src", "tools", "tests" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root.FullName, folder), "*.cs",
                SearchOption.AllDirectories))
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(path => File.ReadLines(path).Select((line, i) => (Path: path, Number: i + 1, line.Length)))
            .Where(line => line.Length > MostCharacters)
            .Select(line => $"{Path.GetRelativePath(root.FullName, line.Path)}:{line.Number} has {line.Length}");

        Assert.Empty(tooLong);
    }
}
