namespace Linchpin.Engine.Inputs;

/// <summary>Something that answers the pointer. What takes a press also gets its drags and its release.</summary>
public interface IPointerTarget
{
    /// <summary>Whether the pointer shows a hand over it.</summary>
    bool ShowsHand => false;

    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown() { }

    /// <summary>Every tick after the press while the button is held.</summary>
    void OnPointerDrag() { }

    void OnPointerUp() { }

    void OnWheel(Vector2 notches) { }
}

/// <summary>A sheet of targets, such as a screen. The highest layer with something under the pointer gets it.</summary>
public interface IPointerLayer
{
    int PointerOrder { get; }

    IPointerTarget? Pick(Vector2 screenPoint);
}
