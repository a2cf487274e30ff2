using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Closes chapter 6: the hero frees the girl, and the two leave the crypt for the hills.</summary>
public sealed class Story24 : StoryBase
{
    public required PlayerStory24 playStory;
    public PlayerStoryAnimation? playStory2;
    public required SceneObject objStep1, objStep2, cameraTarget2, heroStop;
    public AudioClip? audioCongratulations, audioWins, audioWins2;

    protected override void OnStart()
    {
        base.OnStart();
        playStory2?.SetSkin(HeroSkin);
    }

    public override Routine IEStartGame()
    {
        yield return Seconds(2.5f);
        Sound(audioCongratulations);
        yield return Seconds(2);
        playStory.PlayPart1();
        Sound(audioWins2);
        yield return Seconds(3);
        FadeOn(1);
        yield return Seconds(2);
        Swap(objStep1, objStep2);
        FadeOff(1);
        // He leads the girl out, at her pace.
        Slide(playStory2?.Object, heroStop, 2.4f);
        PanTo(cameraTarget2, cameraSpeedMoveTarget);
        yield return Seconds(1.5f);
        Sound(audioWins);
        yield return Seconds(2.5f);
        End();
    }
}
