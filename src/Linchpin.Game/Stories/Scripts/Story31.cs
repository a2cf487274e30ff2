using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>A screen on the bridge lights up with the Baron and the girl in his cage: the hero takes fright.</summary>
public sealed class Story31 : StoryBase
{
    public required PlayerStory30 playerStory;
    public SceneObject? objPhoto;
    public AudioClip? audioSurprised, audioScare;

    public override Routine IEStartGame()
    {
        yield return Seconds(1.5f);
        Show(objPhoto);
        Sound(audioSurprised);
        playerStory.PlayPart1();
        yield return Seconds(1.5f);
        playerStory.PlayPart2();
        Sound(audioScare);
        yield return Seconds(1);
        FadeOn(1);
        yield return Seconds(0.5f);
        End();
    }
}
