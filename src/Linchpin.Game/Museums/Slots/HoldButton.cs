using Linchpin.Engine.Content;
using Linchpin.Engine.Widgets;

namespace Linchpin.Game.Museums.Slots;

/// <summary>A button that also tells when it goes down and comes up.</summary>
public sealed class HoldButton : Button
{
    public EventList onDown = new(), onUp = new();

    protected override void OnPress()
    {
        base.OnPress();
        onDown.Invoke();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        onUp.Invoke();
    }
}
