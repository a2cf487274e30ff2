/*
 * Translates SDL events into calls on Input; GameLoop passes on each event that it does not handle
 * itself. Pointer positions go through the window's ToScreen first, so they arrive in the game's
 * units, measured from the centre of the picture. Events that match no case, such as the right
 * button or an unmapped key, are dropped.
 */
using Linchpin.Desktop.Display;
using static SDL.SDL_EventType;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;

namespace Linchpin.Desktop;

/// <summary>Hands the window's pointer and key events to the game's queue. A finger arrives as the mouse.</summary>
static class InputEvents
{
    /// <summary>
    /// The picture reaches half of Screen.Size from its centre each way, so a point a full size
    /// away lies outside it.
    /// </summary>
    static Vector2 Nowhere => Screen.Size;

    public static void Queue(SDL_Event happened, DesktopWindow window)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                QueueButton(happened.button, window.ToScreen(happened.button.x, happened.button.y));
                break;
            // During a press the leave is ignored, so a drag that runs past the window's edge is
            // not thrown to Nowhere.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.IsHeld:
                Input.QueueMove(Nowhere);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key:
                // Holding Backspace goes on deleting, while a held Enter gives one press and one
                // release.
                if (!happened.key.repeat || key == KeyboardKey.Backspace)
                    Input.QueueKey(key, happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.QueueText(happened.text.GetText() ?? "");
                break;
        }
    }

    static void QueueButton(SDL_MouseButtonEvent button, Vector2 point)
    {
        // A release is queued wherever it falls, even on the bars, so a press that began on the
        // picture gets its end.
        if (!button.down)
        {
            Input.QueueRelease(point);
            // A lifted finger hovers over nothing.
            if (button.which == SDL_TOUCH_MOUSEID)
                Input.QueueMove(Nowhere);
        }
        else if (MathF.Abs(point.X) <= Screen.Width / 2 && MathF.Abs(point.Y) <= Screen.Height / 2)
        {
            // A press on the bars around the picture must not reach what is hidden behind them.
            Input.QueuePress(point);
        }
    }

    static KeyboardKey? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_TAB => KeyboardKey.Tab,
        SDL_Keycode.SDLK_SPACE => KeyboardKey.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyboardKey.Enter,
        SDL_Keycode.SDLK_BACKSPACE => KeyboardKey.Backspace,
        SDL_Keycode.SDLK_ESCAPE => KeyboardKey.Escape,
        SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => KeyboardKey.Alt,
        _ => null,
    };
}
