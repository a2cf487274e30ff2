using System.Runtime.InteropServices;

namespace Linchpin.Desktop;

/// <summary>
/// The C allocator on Linux, which the drawing library uses. By default it learns from the first large blocks freed to
/// keep such blocks in its own heap, which then holds the pixels of every drawing ever painted at some size and never
/// gives them back. Large blocks are made to go to the system and back instead.
/// </summary>
public static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlock = 128 << 10;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
