using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hull cracks open over the hero's head, and he thinks of the crates that could plug it.</summary>
public sealed class Story32 : StoryBase
{
    public required PlayerStory32 playerStory;
    public SceneObject? objStep;
    public AudioClip? audioSurprised, audioThinknew;

    public override Routine IEStartGame()
    {
        yield return Seconds(1.5f);
        playerStory.PlayPart1();
        Sound(audioSurprised);
        yield return Seconds(1.5f);
        Sound(audioThinknew);
        Show(objStep);
        yield return Seconds(2);
        Hide(objStep);
        FadeOn(1);
        yield return Seconds(0.5f);
        End();
    }
}
