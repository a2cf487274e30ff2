using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Widgets;

/// <summary>Answers the pointer on the widget of its object and on the blocking widgets below that object.</summary>
public abstract class PointerHandler : Component
{
    /// <summary>While false the widget still blocks the pointer but does nothing.</summary>
    public bool interactable = true;

    public bool showsHand = true;

    public bool IsAvailable
    {
        get
        {
            for (var member = Object; member != null; member = member.Parent)
            {
                if (member.Group is { interactable: false })
                    return false;
            }
            return interactable && IsRunning;
        }
    }

    protected internal virtual void OnPress() { }

    /// <summary>The press is over, whether or not it made a click.</summary>
    protected internal virtual void OnRelease() { }

    protected internal abstract void OnClick();
}
