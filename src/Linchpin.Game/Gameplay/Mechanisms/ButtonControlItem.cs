using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Mechanisms;

/// <summary>A floor button that turns the airlocks the other way for as long as something stands on it.</summary>
public sealed class ButtonControlItem : Component
{
    public bool isOpen;
    public Skeleton? animator;
    public LayerMask colliderLayerMask;
    /// <summary>It is pressed.</summary>
    public bool isCollider;

    public static event Action<bool>? OnChangedState;

    public void OnChangeState()
    {
        isOpen = !isOpen;
        animator?.Play(isOpen ? "Open" : "Close", false);
        OnChangedState?.Invoke(isOpen);
    }

    protected override void OnTriggerEnter(Collider other) => SetPressed(true, other);
    protected override void OnTriggerExit(Collider other) => SetPressed(false, other);

    void SetPressed(bool isPressed, Collider by)
    {
        if (isCollider == isPressed || !by.IsBodyOn(colliderLayerMask))
            return;
        isCollider = isPressed;
        OnChangeState();
    }
}
