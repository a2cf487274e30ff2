using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Linchpin.Desktop;

/// <summary>
/// Keeps Linux's sound library from writing to the terminal. Where there is no sound card it writes a line for each
/// device that it tries, while the reason also comes back to us and is logged once.
/// </summary>
static unsafe class AlsaMessages
{
    /// <summary>Before audio opens, so that the library, which stays loaded, already has the handler then.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    /// <summary>
    /// It is passed where each message is from, and a format with its arguments, none of which it needs.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }
}
