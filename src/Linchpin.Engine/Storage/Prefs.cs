namespace Linchpin.Engine.Storage;

/// <summary>
/// The key-value store of whole numbers, floats and texts that outlives a launch. A value of another type than
/// the one asked for counts as missing. Changes reach the disk by themselves within a second.
/// </summary>
public static class Prefs
{
    public const string FileName = "save.json";

    const int TicksBeforeSaving = 60;
    const int TicksBeforeRetrying = 600;

    static Dictionary<string, object> values = [];
    static SaveFile? file;
    static Task<string?>? writing;
    static bool isDirty, hasReported;
    static int ticksLeft;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            MarkDirty(TicksBeforeSaving);
    }

    public static void DeleteAll()
    {
        values.Clear();
        MarkDirty(TicksBeforeSaving);
    }

    /// <summary>Returns once every change so far is on disk, or has failed to get there.</summary>
    public static void Save()
    {
        FinishWriting();
        if (isDirty && file != null)
            Conclude(file.Write(TakeSnapshot()));
    }

    /// <summary>Starts a launch on the save in that folder, or on an empty one in memory.</summary>
    internal static void Open(string? folder)
    {
        FinishWriting();
        file = folder == null ? null : new SaveFile(folder);
        values = file?.Read() ?? [];
        isDirty = hasReported = false;
    }

    internal static void Tick()
    {
        if (writing is { IsCompleted: true })
            FinishWriting();
        if (isDirty && --ticksLeft <= 0 && writing == null && file != null)
            writing = WriteInBackground(file, TakeSnapshot());
    }

    static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        MarkDirty(TicksBeforeSaving);
    }

    static void MarkDirty(int ticks)
    {
        ticksLeft = isDirty ? Math.Min(ticksLeft, ticks) : ticks;
        isDirty = true;
    }

    static KeyValuePair<string, object>[] TakeSnapshot()
    {
        isDirty = false;
        return [.. values];
    }

    // Waiting for the disk would cost a frame in the middle of play.
    static Task<string?> WriteInBackground(SaveFile target, KeyValuePair<string, object>[] snapshot) =>
        Task.Run(() => target.Write(snapshot));

    static void FinishWriting()
    {
        if (writing == null)
            return;
        var failure = writing.GetAwaiter().GetResult();
        writing = null;
        Conclude(failure);
    }

    static void Conclude(string? failure)
    {
        if (failure == null)
            return;
        MarkDirty(TicksBeforeRetrying);
        if (!hasReported)
            Log.Notice($"Progress cannot be saved, and the game goes on without: {failure}");
        hasReported = true;
    }
}
