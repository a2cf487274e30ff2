using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Core.Components;

/// <summary>Tries out an effect: the space key shows it, and it hides once its particles are gone.</summary>
public sealed class PlayAnimOnKeyUp : Component
{
    public required SceneObject mainProjectile;
    public required Particles mainParticleSystem;

    protected override void OnUpdate()
    {
        if (Input.WasKeyReleased(KeyboardKey.Space))
            mainProjectile.SetActive(true);
        else if (!mainParticleSystem.IsAlive)
            mainProjectile.SetActive(false);
    }
}
