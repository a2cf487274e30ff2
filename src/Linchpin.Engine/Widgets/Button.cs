using Linchpin.Engine.Content;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Widgets;

/// <summary>
/// Raises its event when it is pressed and released in one place, and squashes like rubber meanwhile.
/// </summary>
public class Button : PointerHandler
{
    const float Stiffness = 900, Damping = 26, HoverSwell = -0.3f;

    public EventList onClick = new();

    /// <summary>How much smaller it gets under the pointer; 0 for a plain tap area.</summary>
    public float squash = 0.1f;

    bool isPressed;
    float depth, speed;

    protected internal override void OnPress() => isPressed = true;

    protected internal override void OnRelease() => isPressed = false;

    protected internal override void OnClick() => onClick.Invoke();

    protected internal override void OnUpdate()
    {
        bool isHovered = (Input.Hovered as Widget)?.Handler == this;
        float target = !isHovered ? 0 : isPressed ? 1 : HoverSwell;
        if (Math.Abs(target - depth) + Math.Abs(speed) < 0.001f)
            return;
        speed += ((target - depth) * Stiffness - speed * Damping) * Time.UnscaledDelta;
        depth += speed * Time.UnscaledDelta;
        Show();
    }

    protected override void OnDisable()
    {
        (isPressed, depth, speed) = (false, 0, 0);
        Show();
    }

    void Show() => Object.Widget?.Squash = Vector2.One - new Vector2(0.6f, 1.2f) * squash * depth;
}
