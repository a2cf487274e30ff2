using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Mechanisms;

/// <summary>A gap to space: while it is open it draws loose things to its target and catches what reaches it.</summary>
public abstract class HullOpening : Component
{
    /// <summary>The tag of a stone that space can take, and that can plug a hole.</summary>
    protected const string SpaceStoneTag = "StoneSpace";

    /// <summary>It opens by itself half a second into the level.</summary>
    public bool isActiveOnStart;
    public required Collider collider2d;
    public SceneObject? effWind;
    public required SceneObject target;
    public LayerMask collisionMask;
    public AudioClip? changeClip;

    public abstract void OnChangeState(bool isOpen);

    protected override void OnStart()
    {
        if (isActiveOnStart)
            After(0.5f, () => OnChangeState(true));
    }

    protected void ShowOpen(bool isOpen)
    {
        effWind?.SetActive(isOpen);
        collider2d.Enabled = isOpen;
        changeClip.Play();
    }
}
