using SkiaSharp;
using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Game;

namespace Linchpin.Desktop.Display;

/// <summary>There is no display, or it refuses a window.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The window that shows the stage: through OpenGL where there is any, and else drawn on the CPU.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    /// <summary>Logged once, for whoever times the start or waits for it.</summary>
    public const string FirstFrameNotice = "The first frame is up.";

    const string Title = "Linchpin";

    readonly SDL_Window* window;
    readonly IScreen screen;
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool hasDrawn, showsHand, takesText;

    /// <summary>Opens the window, after <see cref="ConnectToDisplay"/>.</summary>
    public DesktopWindow(bool waitForDisplay = true)
    {
        GlScreen.Prepare();
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && GlScreen.TryOpen(window, waitForDisplay) is { } gl)
        {
            screen = gl;
        }
        else
        {
            Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = Create(0);
            if (window == null)
                throw new DisplayException($"no window could be opened ({SDL_GetError()}).");
            screen = new CpuScreen(window);
        }
        SDL_SetWindowMinimumSize(window, Screen.Width / 3, Screen.Height / 3);
    }

    public bool UsesGl => screen is GlScreen;

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, LinchpinGame.Version, "linchpin");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Looking for a Wayland session that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Left to itself, SDL would go on with a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("there is no display to open a window on.");
    }

    public void Show() => SDL_ShowWindow(window);

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        icon.Dispose();
    }

    public void DrawFrame()
    {
        var pixels = Pixels;
        if (screen.Begin(pixels) is not { } canvas)
            return;
        Stage.Draw(canvas, pixels.Width, pixels.Height);
        screen.Present();
        if (!hasDrawn)
            Log.Info(FirstFrameNotice);
        hasDrawn = true;
    }

    /// <inheritdoc cref="IScreen.Finish"/>
    public void FinishFrame() => screen.Finish();

    /// <summary>Shows the cursor that the game asks for, and turns text input on and off with it.</summary>
    public void FollowInput()
    {
        if (showsHand != Input.ShowsHand)
            SDL_SetCursor((showsHand = Input.ShowsHand) ? hand : SDL_GetDefaultCursor());
        if (takesText != Input.WantsText)
            _ = (takesText = Input.WantsText) ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    /// <summary>The screen point under a point of the window, whose units need not be pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return Screen.FromPixel(new Vector2(x, y), new Vector2(width, height));
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        const int TitleBarAndMargin = 64;
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display)), height = Screen.Height * scale;
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = MathF.Min(height, MathF.Min(room.h - TitleBarAndMargin * scale, room.w / Screen.Aspect));
        int sixteenth = (int)height / 16;
        return SDL_CreateWindow(Title, 9 * sixteenth, 16 * sixteenth, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }
}
