using System.Runtime.InteropServices;
using Linchpin.Engine.Objects;

namespace Linchpin.Desktop;

/// <summary>
/// The C allocator on Linux, which the drawing library and software GL use. By default it learns from the first large
/// blocks freed to keep such blocks in its own heap, which then holds the pixels of every drawing ever painted at some
/// size and never gives them back. Large blocks are made to go to the system and back instead. The small ones that a
/// scene freed lie scattered among those still in use, where they stay the process's own; they are handed back at
/// each switch of scene.
/// </summary>
public static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlock = 128 << 10;

    public static void ReturnFreeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
            SpareMemory.ReturnNative = static () => Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
