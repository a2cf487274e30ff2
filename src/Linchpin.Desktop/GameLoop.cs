using System.Diagnostics;
using System.Runtime.InteropServices;
using Linchpin.Desktop.Display;
using static SDL.SDL_EventType;
using Linchpin.Engine;
using Linchpin.Engine.Timing;

namespace Linchpin.Desktop;

/// <summary>Runs as many ticks as real time asks for and draws after them, until the window is closed.</summary>
sealed unsafe class GameLoop(DesktopWindow window, SoundDevice sound)
{
    /// <summary>A slower machine plays in slow motion rather than falling ever further behind.</summary>
    const int MostTicksAFrame = 5;

    long lastTime;
    double ticksOwed = 1;
    bool isClosed, isMinimised;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        window.Show();
        lastTime = Stopwatch.GetTimestamp();
        try
        {
            while (TakeEvents())
                Advance();
        }
        finally
        {
            App.Quit();
        }
    }

    void Advance()
    {
        long now = Stopwatch.GetTimestamp();
        ticksOwed += Stopwatch.GetElapsedTime(lastTime, now).TotalSeconds * Time.TicksPerSecond;
        lastTime = now;
        // The slack keeps a 60 Hz display at one tick a frame, though its frames come a little early or late.
        if (ticksOwed < 0.75)
        {
            SDL_DelayNS((ulong)((1 - ticksOwed) * 1e9 / Time.TicksPerSecond));
            return;
        }
        int ticks = Math.Clamp((int)(ticksOwed + 0.1), 1, MostTicksAFrame);
        ticksOwed = ticks == MostTicksAFrame ? 0 : ticksOwed - ticks;
        for (int i = 0; i < ticks; i++)
            App.Tick();
        Preloader.Update();
        window.FollowInput();
        window.DrawFrame();
    }

    /// <summary>Sleeps for as long as the window is minimised. False once it has been closed.</summary>
    bool TakeEvents()
    {
        SDL_Event happened;
        while (!isClosed && (isMinimised ? SDL_WaitEvent(&happened) : SDL_PollEvent(&happened)))
        {
            switch (happened.Type)
            {
                case SDL_EVENT_QUIT: isClosed = true; break;
                case SDL_EVENT_WINDOW_MINIMIZED: SetMinimised(true); break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: SetMinimised(false); break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED: App.SetFocused(true); break;
                case SDL_EVENT_WINDOW_FOCUS_LOST: App.SetFocused(false); break;
                default: InputEvents.Queue(happened, window); break;
            }
        }
        return !isClosed;
    }

    void SetMinimised(bool minimised)
    {
        if (minimised == isMinimised)
            return;
        isMinimised = minimised;
        sound.SetPaused(minimised);
        App.SetPaused(minimised);
        lastTime = Stopwatch.GetTimestamp();
    }

    // Being told to stop saves like any other close.
    static void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
