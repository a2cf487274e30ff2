namespace Linchpin.Game.Gameplay;

/// <summary>Gives an effect a sound that outlasts it and obeys the player's sound switch.</summary>
public sealed class EffectSound : Component
{
    public required AudioClip clip;

    protected override void OnEnable() => clip.Play();
}
