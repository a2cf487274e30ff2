using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero has breakfast, and a wolf has the bone.</summary>
public class Story10 : StoryBase
{
    public required PlayerStory10 playerStory;
    public required SceneObject objBoxChat;
    public AudioClip? tingClip, eatClip;

    public override Routine IEStartGame()
    {
        playerStory.PlayStory();
        yield return Seconds(2);
        Sound(eatClip);
        yield return Seconds(3);
        Show(objBoxChat);
        // The wolf's thought of the bone takes the place of the hero's for a second.
        yield return Seconds(2.1f);
        Hide(objBoxChat);
        yield return Seconds(1);
        Show(objBoxChat);
        yield return Seconds(1.9f);
        End();
    }

    [SceneCue]
    public virtual void _PlayTingSound() => Sound(tingClip);
}
