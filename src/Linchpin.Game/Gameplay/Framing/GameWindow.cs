using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Gameplay.Framing;

/// <summary>How a window opens: it slides away, or swaps its closed look for an open one.</summary>
public enum WindowType { PullUp, DragOut }

/// <summary>The way out, which opens when the level is won.</summary>
public class GameWindow : Component
{
    public WindowType type;
    /// <summary>Where a sliding window ends up, in its parent's space so that a prefab can stand anywhere.</summary>
    public Vector2 targetPosition;
    public float duration = 1;
    public SceneObject? objClose, objOpen;
    public AudioClip? openClip;

    BoxCollider? myCollider;

    protected override void OnCreate() => myCollider = Get<BoxCollider>();

    public virtual void OpenWindow()
    {
        openClip.Play();
        if (type == WindowType.PullUp)
        {
            Object.LocalMoveTo(targetPosition, duration, Ease.Linear);
            return;
        }
        myCollider?.Enabled = false;
        objClose?.SetActive(false);
        objOpen?.SetActive(true);
    }
}
