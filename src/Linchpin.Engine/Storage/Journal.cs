namespace Linchpin.Engine.Storage;

/// <summary>
/// A log file in the data folder that cannot grow without end: once full it becomes the ".old" file, and the
/// one before that is dropped. Lines that cannot be written are lost, quietly.
/// </summary>
public sealed class Journal(string fileName, int maxBytes = 128 * 1024)
{
    public void Append(string line)
    {
        if (App.Host.DataFolder is not { } folder)
            return;
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileInfo(Path.Combine(folder, fileName));
            if (file.Exists && file.Length >= maxBytes)
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            File.AppendAllLines(file.FullName, [line]);
        }
        catch (Exception e) when (SaveFile.IsDiskTrouble(e))
        {
            // The preference store reports a folder that cannot be written.
        }
    }
}
