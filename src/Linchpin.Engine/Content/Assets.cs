using System.Collections.Concurrent;

namespace Linchpin.Engine.Content;

/// <summary>Something that content names and that is loaded once: a sprite, a sound, a prefab, a table.</summary>
public interface IAsset<out T> where T : class
{
    /// <summary>Throws a <see cref="ContentException"/> for a name that has no usable file.</summary>
    static abstract T Load(string name);
}

/// <summary>A value with a notation of its own in content.</summary>
public interface IReadable<out T>
{
    static abstract T Read(Node node);
}

/// <summary>
/// The content folder, with paths written from its top as in "art/items/gem.svg". Safe on any thread.
/// </summary>
public static class Assets
{
    /// <summary>
    /// How many switches of scene something made for one scene outlives its last use: a retry stays quick.
    /// </summary>
    public const int ScenesKept = 3;

    static readonly ConcurrentDictionary<(Type, string), object> Cache = new();
    static readonly RecentCache<(Type, string Name), Lazy<object>> SceneCache = new(static made =>
    {
        if (made is { IsValueCreated: true, Value: IDisposable disposable })
            disposable.Dispose();
    });
    static readonly ConcurrentDictionary<string, string> Provided = new();
    static readonly ConcurrentDictionary<string, bool> Needed = new();
    static readonly ConcurrentDictionary<(string Folder, string Extension), string[]> Listed = new();
    static int scene, preparing;
    static readonly Lazy<HashSet<string>> Index = new(() =>
    [
        .. Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/')),
    ]);

    /// <summary>The folder beside a published game, or else that of the repository it was built in.</summary>
    public static string Root => field ??= FindRoot();

    /// <summary>Every file that something has asked for so far.</summary>
    public static ICollection<string> Used => Needed.Keys;

    public static T Load<T>(string name) where T : class, IAsset<T> => Cached(name, T.Load);

    /// <summary>Every asset of a kind that has been loaded so far.</summary>
    public static List<T> Loaded<T>() where T : class => [.. Cache.Values.OfType<T>()];

    /// <summary>A YAML file read into a plain class.</summary>
    public static T Table<T>(string path) where T : class => Cached(path, static file => Yaml(file).As<T>());

    public static Node Yaml(string path) => Cached(path, static file => Node.Parse(Text(file), file));

    public static string Text(string path) =>
        Provided.GetValueOrDefault(Need(path)) ?? Guarded(path, static file => File.ReadAllText(file));

    public static Stream Open(string path) => Guarded(Need(path), static file => File.OpenRead(file));

    /// <summary>Only files that are in the folder count, so no name can reach outside it.</summary>
    public static bool Exists(string path) => Index.Value.Contains(path) || Provided.ContainsKey(path);

    /// <summary>Fails for a missing file, and notes the use of one that is there.</summary>
    public static string Need(string path)
    {
        if (!Exists(path))
            throw new ContentException($"There is no file {path}.{Spelling.Suggest(path, Index.Value)}");
        Needed[path] = true;
        return path;
    }

    /// <summary>The paths of the files in a folder and its subfolders, in order.</summary>
    public static List<string> List(string folder, string extension = "") =>
    [
        // Levels ask for the same folders again and again, and the index holds every file.
        .. Listed.GetOrAdd((folder, extension), static key =>
        [
            .. Index.Value.Union(Provided.Keys)
                .Where(path => key.Folder == "" || path.StartsWith(key.Folder + "/", StringComparison.Ordinal))
                .Where(path => path.EndsWith(key.Extension, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ]),
    ];

    /// <summary>Keeps what was made from a file for the rest of the process. It must not change afterwards.</summary>
    public static T Cached<T>(string name, Func<string, T> make) where T : class =>
        (T)(Cache.TryGetValue((typeof(T), name), out var known)
            ? known
            : Cache.GetOrAdd((typeof(T), name), make(name)));

    /// <summary>Counts the switches of scene.</summary>
    public static int Scene => Volatile.Read(ref scene);

    /// <summary>
    /// Keeps what was made for one scene alone, such as a level built from its file, while it is recent.
    /// </summary>
    /// <remarks>What is disposable is disposed when let go.</remarks>
    public static T ForScene<T>(string name, Func<string, T> make) where T : class => (T)Made(name, make).Value;

    /// <summary>
    /// Starts making on a spare core what <see cref="ForScene"/> will soon be asked for, which then waits for it
    /// instead of making it again. A failure is kept for that call to meet, where it can be reported.
    /// </summary>
    public static void PrepareForScene<T>(string name, Func<string, T> make) where T : class
    {
        var made = Made(name, make);
        if (made.IsValueCreated)
            return;
        Interlocked.Increment(ref preparing);
        Task.Run(() =>
        {
            try
            {
                return made.Value;
            }
            finally
            {
                Interlocked.Decrement(ref preparing);
            }
        }).ContinueWith(static task => task.Exception, TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>Whether something is still being made ahead on a spare core.</summary>
    public static bool IsPreparing => Volatile.Read(ref preparing) > 0;

    static Lazy<object> Made<T>(string name, Func<string, T> make) where T : class =>
        SceneCache.GetOrAdd((typeof(T), name), key => new Lazy<object>(() => make(key.Name)));

    /// <summary>Called when one scene gives way to another: lets go of what the last few did not ask for.</summary>
    public static void SwitchScene() => SceneSwitched?.Invoke(Interlocked.Increment(ref scene));

    internal static event Action<int>? SceneSwitched;

    /// <summary>Stands a text in for a file until the result is disposed: for fixtures and tools.</summary>
    public static IDisposable Provide(string path, string text)
    {
        Provided[path] = text;
        Listed.Clear();
        return new Provision(path);
    }

    static T Guarded<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(Root, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path} cannot be read: {error.Message}");
        }
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }

    sealed class Provision : IDisposable
    {
        readonly string path;

        public Provision(string path) => Forget(this.path = path);

        public void Dispose()
        {
            Provided.TryRemove(path, out _);
            Listed.Clear();
            Forget(path);
        }

        // Assets are known by their path or by a part of it, without folder and extension.
        static void Forget(string path)
        {
            foreach (var key in Cache.Keys.Where(key => path.Contains(key.Item2, StringComparison.Ordinal)))
                Cache.TryRemove(key, out _);
            SceneCache.Forget(key => path.Contains(key.Name, StringComparison.Ordinal));
        }
    }
}
