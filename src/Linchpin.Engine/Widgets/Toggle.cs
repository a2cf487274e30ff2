using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Widgets;

/// <summary>A button that flips between on and off and shows one of two pictures.</summary>
public sealed class Toggle : Button
{
    public bool isOn;
    public SceneObject? whenOn, whenOff;

    protected internal override void OnLateUpdate()
    {
        whenOn?.SetActive(isOn);
        whenOff?.SetActive(!isOn);
    }

    protected internal override void OnClick()
    {
        isOn = !isOn;
        base.OnClick();
    }
}
