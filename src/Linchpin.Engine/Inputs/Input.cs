/*
 * Turns queued pointer and key events into state for the tick and into calls on the targets under
 * the pointer. The Queue methods only append; Dispatch then applies the next stretch of the queue
 * through TakeQueue and Apply, picks the topmost target from Layers, and sends exit, enter, wheel
 * and then down, drag or up calls. Hovered follows the pointer, while Pressed stays with the
 * target that took the press. Reset drops the queue, the layers and both targets.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Inputs;

public enum KeyboardKey { Tab, Space, Enter, Backspace, Escape, Alt }

/// <summary>
/// The pointer (mouse or finger) and the keys. The host queues what happens; each tick takes the queue up to one press
/// or release, so that a click shorter than a frame still lasts a tick.
/// </summary>
public static class Input
{
    static readonly Queue<Happening> Queue = [];
    /// <summary>
    /// KeysHeld lasts from key down to key up; the other two hold only what the latest TakeQueue
    /// applied.
    /// </summary>
    static readonly HashSet<KeyboardKey> KeysHeld = [], KeysPressed = [], KeysReleased = [];

    enum Kind { Move, Press, Release, Wheel, KeyDown, KeyUp, Text }

    /// <summary>The pointer's screen point.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool IsHeld { get; private set; }
    /// <summary>
    /// True only when the press began from the released state. TakeQueue stops at it, so
    /// WasReleased is never true in the same tick.
    /// </summary>
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }
    public static Vector2 Wheel { get; private set; }

    /// <summary>The text typed in this tick.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Set while a text input has the focus, so that the host delivers text.</summary>
    public static bool WantsText { get; set; }

    public static List<IPointerLayer> Layers { get; } = [];
    public static IPointerTarget? Hovered { get; private set; }
    /// <summary>
    /// Stays set until the release even when the pointer has left the target. It is null when the
    /// press hit nothing, and then the drags and the release reach nothing either.
    /// </summary>
    public static IPointerTarget? Pressed { get; private set; }

    public static bool ShowsHand => (Pressed ?? Hovered)?.ShowsHand == true;

    public static bool IsKeyHeld(KeyboardKey key) => KeysHeld.Contains(key);

    public static bool WasKeyPressed(KeyboardKey key) => KeysPressed.Contains(key);

    public static bool WasKeyReleased(KeyboardKey key) => KeysReleased.Contains(key);

    public static void QueueMove(Vector2 point) => Queue.Enqueue(new Happening(Kind.Move, point));

    public static void QueuePress(Vector2 point) => Queue.Enqueue(new Happening(Kind.Press, point));

    public static void QueueRelease(Vector2 point) => Queue.Enqueue(new Happening(Kind.Release, point));

    public static void QueueWheel(Vector2 notches) => Queue.Enqueue(new Happening(Kind.Wheel, notches));

    public static void QueueKey(KeyboardKey key, bool isDown) =>
        Queue.Enqueue(new Happening(isDown ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public static void QueueText(string text) => Queue.Enqueue(new Happening(Kind.Text, Text: text));

    /// <summary>What a press at a screen point would reach; beside the screen, nothing.</summary>
    public static IPointerTarget? Pick(Vector2 point)
    {
        if (!Screen.Contains(point))
            return null;
        IPointerTarget? top = null;
        int topOrder = int.MinValue;
        foreach (var layer in Layers)
        {
            // A later layer wins a tie: of two layers at order 5 that both have a target here, the
            // second gets the pointer. A layer without a target at this point leaves the lower
            // one's result standing.
            if (layer.PointerOrder >= topOrder && layer.Pick(point) is { } target)
                (top, topOrder) = (target, layer.PointerOrder);
        }
        return top;
    }

    internal static void Dispatch()
    {
        // Comes first so that newly enabled components have had OnStart before the pointer calls
        // below.
        Lifecycle.StartNew();
        TakeQueue();
        var under = Pick(Pointer);
        if (under != Hovered)
        {
            Tell(Hovered, static target => target.OnPointerExit());
            Tell(Hovered = under, static target => target.OnPointerEnter());
        }
        if (Wheel != Vector2.Zero)
            Tell(Hovered, static target => target.OnWheel(Wheel));

        // One branch at most runs in a tick, so drags begin on the tick after the press.
        if (WasPressed)
            Tell(Pressed = Hovered, static target => target.OnPointerDown());
        else if (IsHeld)
            Tell(Pressed, static target => target.OnPointerDrag());
        else if (WasReleased)
        {
            Tell(Pressed, static target => target.OnPointerUp());
            Pressed = null;
        }
    }

    internal static void Reset()
    {
        Queue.Clear();
        KeysHeld.Clear();
        Layers.Clear();
        (Pointer, IsHeld, WantsText, Hovered, Pressed) = (Screen.Size, false, false, null, null);
        // The queue must already be empty here, so that this only clears the values of the last
        // tick.
        TakeQueue();
    }

    static void Tell(IPointerTarget? target, Action<IPointerTarget> call)
    {
        // Hovered and Pressed can outlive the component they refer to, so this is checked at each
        // call.
        if (target is not (null or Component { IsDestroyed: true }))
            Log.Guard(target, call);
    }

    static void TakeQueue()
    {
        (WasPressed, WasReleased, Wheel, Typed) = (false, false, Vector2.Zero, "");
        KeysPressed.Clear();
        KeysReleased.Clear();
        bool hasDragged = false;
        // A key press ends the stretch too: a key down and up queued together show as pressed in
        // one tick and released in the next. Moves, wheel turns, text and key releases let the
        // loop go on.
        while (!WasPressed && !WasReleased && KeysPressed.Count == 0 && Queue.TryPeek(out var next))
        {
            // A drag gets its own tick before the release, however quick the flick was.
            if (next.Kind == Kind.Release && hasDragged)
                return;
            Queue.Dequeue();
            hasDragged |= IsHeld && next.Kind == Kind.Move;
            Apply(next);
        }
    }

    static void Apply(Happening next)
    {
        switch (next.Kind)
        {
            case Kind.Move: Pointer = next.Point; break;
            // The right side is read before IsHeld changes, so a second press while held moves the
            // pointer but does not count as a press. A release while nothing is held is treated
            // likewise.
            case Kind.Press: (Pointer, WasPressed, IsHeld) = (next.Point, !IsHeld, true); break;
            case Kind.Release: (Pointer, WasReleased, IsHeld) = (next.Point, IsHeld, false); break;
            case Kind.Wheel: Wheel += next.Point; break;
            case Kind.Text: Typed += next.Text; break;
            case Kind.KeyDown:
                KeysHeld.Add(next.Key);
                KeysPressed.Add(next.Key);
                break;
            case Kind.KeyUp:
                KeysHeld.Remove(next.Key);
                KeysReleased.Add(next.Key);
                break;
        }
    }

    readonly record struct Happening(Kind Kind, Vector2 Point = default, KeyboardKey Key = default, string Text = "");
}
