using Linchpin.Engine.Audio;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// A story whose hero uses what he has found: a sound marks the moment in his clip, while the scene lasts.
/// </summary>
public abstract class ItemStory : StoryBase
{
    public AudioClip? audioUsingKey;

    public void OnUsingItem() => Sound(audioUsingKey);

    protected override void OnStart()
    {
        base.OnStart();
        PlayerStoryAnimation.OnUsingItem += OnUsingItem;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayerStoryAnimation.OnUsingItem -= OnUsingItem;
    }
}
