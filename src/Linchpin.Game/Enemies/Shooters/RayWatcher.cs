using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>A device that looks along its right axis and shoots, once, at the first victim it sees.</summary>
public abstract class RayWatcher : Component
{
    const float PreciseAimSquared = 0.4f;

    /// <summary>What the ray stops at.</summary>
    public LayerMask targetMask;
    /// <summary>Which of those make it shoot.</summary>
    public LayerMask attackMask;
    public float f_detectRange = 10;
    /// <summary>Waits until the ray meets the victim near its middle.</summary>
    public bool isPreciselyAim;
    /// <summary>A picture of the ray, one unit long, which is stretched to where the ray ends.</summary>
    public SceneObject? beam;
    public AudioClip? shootClip;
    public bool canShoot;

    public void Shooting()
    {
        canShoot = false;
        beam?.SetActive(false);
        shootClip.Play();
        Object.Get<Skeleton>()?.Play("shoot", false);
        Shoot();
    }

    protected abstract void Shoot();

    protected override void OnStart() => canShoot = true;

    protected override void OnUpdate()
    {
        if (!canShoot)
            return;
        bool sees = Physics.Raycast(Position, Object.Right, f_detectRange, targetMask, out var hit);
        beam?.Scale = new Vector2(sees ? hit.Distance : f_detectRange, 1);
        if (sees && hit.Collider.IsBodyOn(attackMask) &&
            (!isPreciselyAim || Vector2.DistanceSquared(hit.Point, hit.Collider.Centre) <= PreciseAimSquared))
            Shooting();
    }
}
