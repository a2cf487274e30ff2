/*
 * Makes saving fail in two ways on Linux and checks that the newest value is still there after a
 * relaunch. Each fact hands PlayThrough a function that starts its trouble and returns the
 * undoing, which runs in a finally block so that a throwing save can't leave the folder spoiled.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Linchpin.Engine.Hosting;
using Linchpin.Engine;
using Linchpin.Engine.Storage;

namespace Linchpin.Tests.Engine;

[SupportedOSPlatform("linux")]
public sealed class DiskTroubleTests : GameTest
{
    [LinuxFact]
    public void AFullDiskCostsNoSave() => PlayThrough(() =>
    {
        // Writes to /dev/full fail for lack of space, so a save that writes through this name
        // fails. Deleting the link leaves the device alone.
        var draft = File.CreateSymbolicLink(Path.Combine(Folder, Prefs.FileName + ".new"), "/dev/full");
        return draft.Delete;
    });

    [LinuxFact]
    public void AReadOnlyFolderCostsNoSave() => PlayThrough(() =>
    {
        const int Nobody = 65534;
        var mode = File.GetUnixFileMode(Folder);
        File.SetUnixFileMode(Folder, (UnixFileMode)0b101_101_101);
        // Root may write anywhere, so this thread meets the files as another user.
        int user = SetFileUser(Nobody);
        return () =>
        {
            // The user goes back first, since changing the mode takes the folder's owner or root.
            _ = SetFileUser(user);
            File.SetUnixFileMode(Folder, mode);
        };
    });

    /// <summary><paramref name="begin"/> starts the trouble and returns what ends it.</summary>
    void PlayThrough(Func<Action> begin)
    {
        Relaunch(new HeadlessHost { DataFolder = Folder });
        SaveGold(1);
        var save = Path.Combine(Folder, Prefs.FileName);
        var before = File.ReadAllText(save);
        using var warnings = new LogLines(LogLevel.Warning);
        var end = begin();
        try
        {
            SaveGold(2);
            SaveGold(3);
        }
        finally
        {
            end();
        }
        Assert.Equal((3, before), (Prefs.GetInt("gold"), File.ReadAllText(save)));
        // Two failed saves must give one warning between them.
        Assert.Contains("cannot be saved", Assert.Single(warnings));

        // Save is not called again: the 3 has to reach the disk without another request from here.
        Drive.Seconds(11);
        Relaunch();
        Assert.Equal(3, Prefs.GetInt("gold"));
    }

    static void SaveGold(int gold)
    {
        Prefs.SetInt("gold", gold);
        Prefs.Save();
    }

    [DllImport("libc", EntryPoint = "setfsuid")]
    static extern int SetFileUser(int user);

    sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
    }
}
