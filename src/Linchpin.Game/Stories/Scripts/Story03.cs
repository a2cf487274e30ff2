/*
 * Slides a pipe into the organ, whose clip leads to the stone's move and the girl's appearance,
 * then lets her and the hero walk towards each other. Fixed waits tie these together, so one
 * changed duration shifts the steps after it.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Props;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The organ's last pipe opens a stone door and frees the girl.</summary>
public sealed class Story03 : StoryBase
{
    public required OrvanoItem orvanoItem;
    public required SceneObject objPipe, objStoneItem, pipeTarget, stoneTarget, girlTarget;
    public required Girl girl;
    public AudioClip? openBoxClip, girlHappyClip, girlKissClip;

    public override Routine IEStartGame()
    {
        HeroActs?.PlayStory1Part3();
        HeroMoves(Right, 1);
        yield return Seconds(1);
        HeroStops();
        yield return Seconds(0.2f);
        OnPipe();
        yield return Seconds(1);
        Hide(objPipe);
        orvanoItem.PlayStory3Animation();
        // The stone moves from 1 to 1.5 seconds after this call. The sound at 0.8 leads it
        // slightly, and the girl appears at 1.8, when it is at rest.
        Slide(objStoneItem, stoneTarget, 0.5f, delay: 1);
        yield return Seconds(0.8f);
        Sound(openBoxClip);
        yield return Seconds(1);
        girl.Position = girlTarget.Position;
        girl.myAnimation.PlayHappy();
        Sound(girlHappyClip);
        yield return Seconds(1.8f);
        girl.SetPlatformEffector(true);
        girl.StartMove(2.5f, isRight: false);
        yield return Seconds(0.5f);
        Sound(girlKissClip);
        yield return Seconds(0.5f);
        girl.StopMove();
        yield return Seconds(1);
        girl.StartMove(2.5f, isRight: false);
        HeroMoves(Right, 3.5f);
        yield return Seconds(1.5f);
        // Only the girl is halted; the hero keeps walking when the routine ends.
        girl.StopMove();
    }

    public void OnPipe()
    {
        Show(objPipe);
        Slide(objPipe, pipeTarget, 0.6f);
    }
}
