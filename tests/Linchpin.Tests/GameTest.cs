using Linchpin.Engine.Hosting;
using Linchpin.Workshop;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Storage;

// A process holds one running game.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Linchpin.Tests;

/// <summary>
/// Starts each test on a new launch without a window or a scene, and fails it if an error was logged.
/// </summary>
public abstract class GameTest : IDisposable
{
    readonly List<IDisposable> fixtures = [];
    DirectoryInfo? folder;

    protected GameTest()
    {
        ComponentTypes.Register(typeof(GameTest).Assembly);
        Host = Sandbox.Prepare();
    }

    protected HeadlessHost Host { get; private set; }

    /// <summary>A folder that is deleted after the test.</summary>
    protected string Folder => (folder ??= Directory.CreateTempSubdirectory("linchpin")).FullName;

    public virtual void Dispose()
    {
        fixtures.ForEach(fixture => fixture.Dispose());
        // A save may still be on its way into the folder.
        Prefs.Save();
        folder?.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(Sandbox.Errors.Count == 0, string.Join("\n", Sandbox.Errors.Distinct()));
    }

    /// <summary>Spawns objects from the text of a prefab file.</summary>
    protected static SceneObject Spawn(string yaml) =>
        Blueprint.Of(Node.Parse(yaml, "fixture.yaml"), "fixture").Build().Enter();

    /// <summary>Returns the errors logged so far, which then no longer fail the test.</summary>
    protected static List<string> TakeErrors()
    {
        List<string> errors = [.. Sandbox.Errors];
        Sandbox.Errors.Clear();
        return errors;
    }

    /// <summary>Adds a content file for the length of the test.</summary>
    protected void Provide(string path, string text) => fixtures.Add(Assets.Provide(path, text));

    /// <summary>Launches anew, as after a kill. Only a host with a data folder finds a save.</summary>
    protected void Relaunch(HeadlessHost? host = null)
    {
        Assert.Empty(Sandbox.Errors);
        Host = Sandbox.Prepare(host ?? Host);
    }
}
