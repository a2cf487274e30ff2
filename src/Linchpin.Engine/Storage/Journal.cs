namespace Linchpin.Engine.Storage;

/// <summary>
/// A log file in the data folder that cannot grow without end: once full it becomes the ".old" file, and the
/// one before that is dropped. Lines that cannot be written are lost, quietly. Any thread may write.
/// </summary>
/// <param name="folder">Where the file lies; the launched game's data folder if none is given.</param>
public sealed class Journal(string fileName, int maxBytes = 128 * 1024, string? folder = null)
{
    public const string OldSuffix = ".old";

    readonly Lock writing = new();

    public void Append(string line) => Write(file =>
    {
        if (file.Exists && file.Length >= maxBytes)
            SetAside(file);
        File.AppendAllLines(file.FullName, [line]);
    });

    /// <summary>Makes what was written so far the ".old" file, so that the next line starts a new one.</summary>
    public void StartAnew() => Write(file =>
    {
        if (file.Exists)
            SetAside(file);
    });

    static void SetAside(FileInfo file) => File.Move(file.FullName, file.FullName + OldSuffix, overwrite: true);

    void Write(Action<FileInfo> act)
    {
        if ((folder ?? App.Host.DataFolder) is not { } place)
            return;
        lock (writing)
        {
            try
            {
                Directory.CreateDirectory(place);
                act(new FileInfo(Path.Combine(place, fileName)));
            }
            catch (Exception e) when (SaveFile.IsDiskTrouble(e))
            {
                // The preference store reports a folder that cannot be written.
            }
        }
    }
}
