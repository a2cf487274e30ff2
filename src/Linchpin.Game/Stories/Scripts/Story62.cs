using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// Closes chapter 19 in four shots: the two flee the temple and the ground ends at a cliff; they fall into the river,
/// swim, are carried on downstream, and wash up far below, where the hero lands on his back beside her.
/// </summary>
public sealed class Story62 : StoryBase
{
    public required PlayerStory27 playerStory, playerStoryStep2, playerStoryStep3, playerStoryStep4;
    public required Girl girl, girlStep4;
    public required SceneObject step1, step2, step3, step4, heroFall, heroSplash, girlFall, girlSplash, heroAshore;
    public AudioClip? audioFootStep, audioSurprise, audioGirlScream, audioSwim;

    public override Routine IEStartGame()
    {
        Footsteps(audioFootStep);
        playerStory.StartMove(Right, 1.5f);
        girl.StartMove(1.5f, isRight: true);
        girl.myAnimation.PlayRunFear();
        yield return Seconds(5.5f);
        playerStory.StopMove();
        playerStory.PlayPart1();
        girl.myAnimation.PlayIdle();
        girl.StopMove();
        Sound(audioSurprise);
        yield return Seconds(1.5f);
        playerStory.PlayPart3();
        Fall(playerStory.Object, heroFall, heroSplash);
        Fall(girl.Object, girlFall, girlSplash);
        girl.myAnimation.PlayFalling();
        Sound(audioGirlScream);
        yield return Seconds(2);
        FadeOn(1);
        yield return Seconds(1);
        Swap(step1, step2);
        playerStoryStep2.SetSkinPlayer();
        yield return Seconds(0.5f);
        FadeOff(1);
        Sound(audioSwim);
        yield return Seconds(2);
        FadeOn(1);
        yield return Seconds(1);
        Swap(step2, step3);
        playerStoryStep3.SetSkinPlayer();
        yield return Seconds(0.5f);
        FadeOff(1);
        yield return Seconds(4);
        FadeOn(1);
        yield return Seconds(1);
        Swap(step3, step4);
        yield return Seconds(0.5f);
        FadeOff(1);
        playerStoryStep4.SetSkinPlayer();
        yield return Seconds(2);
        playerStoryStep4.PlayPart1();
        playerStoryStep4.Object.Position = heroAshore.Position;
        playerStoryStep4.Object.RotateTo(-96, 0.1f);
        // She turns round to him, at the size that her scene gives her.
        girlStep4.FlipX();
        girlStep4.myAnimation.PlayIdleFear();
        Sound(audioSurprise);
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(1);
        End();
    }

    /// <summary>Over the edge, along a curve through the two marks, in a second and a half.</summary>
    static void Fall(SceneObject body, SceneObject over, SceneObject into) =>
        body.MoveAlong([over.Position, into.Position], 1.5f, Ease.Linear);
}
