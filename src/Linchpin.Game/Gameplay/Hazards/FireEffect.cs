using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>An effect that removes itself after a while.</summary>
public class FireEffect : Component
{
    public float timeToLive = 2;

    protected override void OnEnable() => After(timeToLive, Dead);

    public void Dead() => Object.Destroy();
}

/// <summary>A short-lived effect that starts with a bang.</summary>
public sealed class ElectricExplosion : FireEffect
{
    public AudioClip? explosionClip;

    protected override void OnEnable()
    {
        explosionClip.Play();
        base.OnEnable();
    }
}
