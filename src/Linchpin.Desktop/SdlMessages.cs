using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Linchpin.Engine;

namespace Linchpin.Desktop;

/// <summary>
/// Sends what the window and sound library says into the log instead of the terminal. Its messages are for whoever
/// looks into the game; what a player must know of comes back to us as a failure, and is told as a notice.
/// </summary>
static unsafe class SdlMessages
{
    public static void IntoTheLog() => SDL_SetLogOutputFunction(&Write, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Write(nint userData, int category, SDL_LogPriority priority, byte* message)
    {
        string text = $"SDL: {Marshal.PtrToStringUTF8((nint)message)}";
        // Nothing may be thrown back into the library.
        try
        {
            if (priority >= SDL_LogPriority.SDL_LOG_PRIORITY_WARN)
                Log.Warning(text);
            else
                Log.Info(text);
        }
        catch (Exception)
        {
        }
    }
}
