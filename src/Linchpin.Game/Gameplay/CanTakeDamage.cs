using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay;

/// <summary>The one way anything in a level is hurt. The victim alone decides what follows.</summary>
public interface CanTakeDamage
{
    /// <param name="deadType">The kind of damage.</param>
    /// <param name="instigator">The object that deals it.</param>
    /// <param name="clip">A sound the victim may play.</param>
    void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip);
}
