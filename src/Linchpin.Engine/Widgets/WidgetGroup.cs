using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;

namespace Linchpin.Engine.Widgets;

/// <summary>Fades everything below its object as one picture, and can make all of it deaf to the pointer.</summary>
public sealed class WidgetGroup : Component, IFadeable
{
    public float alpha = 1;
    /// <summary>While false nothing in the group answers, though it still blocks what lies behind.</summary>
    public bool interactable = true;
    /// <summary>While false the pointer passes through the whole group.</summary>
    public bool blocks = true;

    float IFadeable.Alpha
    {
        get => alpha;
        set => alpha = value;
    }

    public void SetInteractable(bool isInteractable) => interactable = isInteractable;
}
