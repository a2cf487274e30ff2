using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Core.Components;

/// <summary>Switches a conveyor surface, with the collider that it acts through.</summary>
public class ObjectSurfaceEffector2D : Component
{
    /// <summary>Which of the object's colliders is the surface.</summary>
    public int idBoxColliderSurfaceEffector;

    /// <summary>Whether <see cref="isOnSurface"/> is applied at the start.</summary>
    public bool isEditor;
    public bool isOnSurface = true;

    public virtual void OnSurfaceEffector() => Switch(true);

    public virtual void OffSurfaceEffector() => Switch(false);

    protected override void OnStart()
    {
        if (!isEditor)
            return;
        OffSurfaceEffector();
        if (isOnSurface)
            OnSurfaceEffector();
    }

    void Switch(bool isOn)
    {
        Object.GetAll<Collider>().ElementAtOrDefault(idBoxColliderSurfaceEffector)?.Enabled = isOn;
        if (Get<SurfaceEffector>() is { } effector)
            effector.Enabled = effector.useColliderMask = isOn;
    }
}
