/*
 * Opens an SDL audio stream whose callback, Feed, fetches samples from Mixer whenever SDL wants
 * more. If opening fails, the stream stays null, Mixer is not marked as connected and the game
 * goes on in silence.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Linchpin.Engine;
using Linchpin.Engine.Audio;

namespace Linchpin.Desktop;

/// <summary>The default playback device, which pulls samples from the mixer on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly SDL_AudioStream* stream;

    /// <summary>Opens the device, or does nothing from then on if there is none.</summary>
    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream == null)
        {
            Log.Notice($"Playing without sound: {SDL_GetError()}");
            return;
        }
        Mixer.IsConnected = true;
        // SDL opens the device paused, so Feed has nothing to play into until this resumes it.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream != null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream also closes the device that was opened with it, which ends the
        // calls to Feed.
        SDL_DestroyAudioStream(stream);
        Mixer.IsConnected = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint _, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Block = 1024;
        float* samples = stackalloc float[Block];
        // Only whole blocks are sent: a request for 5000 bytes takes two of 4096, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= Block * sizeof(float))
        {
            Mixer.Read(new Span<float>(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }
}
