using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Screens;

/// <summary>Fires an effect from each of a few places, with a sound.</summary>
public sealed class Celebration : Component
{
    public required Prefab burst;
    public List<SceneObject> cannons = [];
    public AudioClip? clip;

    public void Celebrate()
    {
        clip.Play();
        cannons.ForEach(cannon => burst.Spawn(parent: cannon));
    }
}
