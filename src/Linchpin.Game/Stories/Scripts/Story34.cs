/*
 * Plays the scene as one timed routine: calls start a movement, animation or sound and return at
 * once, and the waits between them set how long it lasts. The director walks in, stops to talk
 * through two chat boxes, and then he, the hero and the girl run off.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;
using Linchpin.Game.Stories.Props;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 10: a film director finds his stars in the hero and the girl.</summary>
public sealed class Story34 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required Director director;
    public required Girl girl;
    public required SceneObject chatBox1, chatBox2;
    public AudioClip? audioDirector, audioMainYeah, audioMainYeah0;

    public override Routine IEStartGame()
    {
        director.StartMove(2, true);
        director.directorAnimation.PlayWalk();
        Banner(10);
        yield return Seconds(2.5f);
        // Sets the scale outright instead of flipping it, so the hero ends up mirrored whichever
        // way he faced before.
        playerStory.Object.Scale = new Vector2(-1, 1);
        director.StopMove();
        Sound(audioDirector);
        director.directorAnimation.PlayIdle();
        yield return Seconds(0.5f);
        Sound(audioMainYeah0);
        yield return Seconds(1.5f);
        Show(chatBox1);
        yield return Seconds(2);
        Swap(chatBox1, chatBox2);
        Sound(audioMainYeah);
        playerStory.PlayPart3();
        yield return Seconds(2);
        Hide(chatBox2);
        // The director, the hero and the girl get the same speed, 3, so none outruns the others.
        // No stop follows: they are still moving when the scene ends 2 s later.
        director.StartMove(3, false);
        director.directorAnimation.PlayWalk();
        playerStory.PlayPart2();
        playerStory.StartMove(Left, 3);
        girl.StartMove(3, isRight: false);
        girl.myAnimation.PlayRun();
        yield return Seconds(2);
        End();
    }
}
