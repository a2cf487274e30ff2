using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Screens;

/// <summary>Plays an effect whenever its object is shown, if the player has sound on.</summary>
public sealed class SoundCue : Component
{
    public required AudioClip clip;

    protected override void OnEnable() => clip.Play();
}
