/*
 * Plays the scene as one coroutine: moves, pans, fades and sounds are started and run on by
 * themselves while the routine waits. The waits are matched by hand to those lengths, so changing
 * a duration means changing the wait that follows it. A walk begun with StartMove is ended by
 * StopMove once its computed time is up, while a MoveTo tween brings its own end. The dark after
 * the first fade hides the new placing of the two.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// Fed, the two creep on through the ice caves to the bear gate. Its signs come up; the hero reads the pass word and
/// runs back with her for the stones.
/// </summary>
public sealed class Story76 : StoryBase
{
    const float WalkSpeed = 2;

    public required PlayerStory76 playerStory;
    public required Girl girl;
    public required SceneObject gateBearLocation, standInPos, boundRight;
    public SceneObject? objChatBox, passChatBox;
    public required Renderer exitSign, passwordSign;
    public AudioClip? cl_eating, cl_thinking, cl_foundSolution;

    public override Routine IEStartGame()
    {
        // Both signs start transparent, so that the later fades have something to bring up.
        exitSign.Alpha = passwordSign.Alpha = 0;
        // The camera pans to this mark, so giving it the camera's starting height keeps the pan
        // level.
        boundRight.Position = boundRight.Position with { Y = cameraTransformOrigin.Position.Y };
        playerStory.PlayEating();
        girl.myAnimation.PlayEatApple();
        PlaySoundSingleLoop(cl_eating, 2.5f, 0.4f, 0.3f, 1);
        yield return Seconds(2.5f);
        FadeOn(0.8f);
        yield return Seconds(0.8f);
        // In the dark the hero takes her place, and she stands a step behind him.
        girl.myAnimation.PlayIdle();
        playerStory.PlayerIdle();
        playerStory.Position = playerStory.Position with { X = girl.Position.X };
        // This reads the hero's new X, so it must follow the line above: with her at 4, he goes to
        // 4 and she to 3.
        girl.Position = girl.Position with { X = playerStory.Position.X - 1 };
        girl.FlipX();
        FadeOff(0.8f);
        yield return Seconds(0.8f);
        playerStory.PlayerWalkFear();
        girl.myAnimation.PlayWalkFear();
        // The camera's centre goes half a view short of the mark, so the view's right edge ends on
        // it.
        boundRight.Position -= new Vector2(HalfViewWidth, 0);
        // Measured before he sets off: 6 units at speed 2 give a wait of 3 seconds.
        float walk = Vector2.Distance(gateBearLocation.Position, playerStory.Position) / WalkSpeed;
        playerStory.StartMove(Right, WalkSpeed);
        girl.StartMove(WalkSpeed, isRight: true);
        PanTo(boundRight, WalkSpeed);
        yield return Seconds(walk);
        playerStory.StopMove();
        girl.StopMove();
        girl.myAnimation.PlayIdle();
        playerStory.PlayerIdle();
        yield return Seconds(0.5f);
        exitSign.FadeTo(1, 1);
        passwordSign.FadeTo(1, 1);
        yield return Seconds(1);
        playerStory.PlayerRun();
        girl.myAnimation.PlayRun();
        playerStory.Object.MoveTo(standInPos.Position, 1.5f, Ease.Linear);
        girl.Object.MoveTo(standInPos.Position - Vector2.UnitX, 1.5f, Ease.Linear);
        yield return Seconds(1.5f);
        girl.myAnimation.PlayIdle();
        playerStory.PlayThinkingIdea();
        Sound(cl_thinking);
        yield return Seconds(1.8f);
        Sound(cl_foundSolution);
        Show(objChatBox, passChatBox);
        passChatBox?.ScaleTo(1.2f, 0.2f);
        yield return Seconds(0.2f);
        passChatBox?.ScaleTo(1, 0.2f);
        yield return Seconds(2.1f);
        Hide(objChatBox);
        playerStory.PlayerRun();
        girl.myAnimation.PlayRun();
        // No StopMove follows: they keep running through the 2 seconds and the closing fade until
        // the scene ends.
        playerStory.StartMove(Left, WalkSpeed);
        playerStory.Object.Scale = new Vector2(-1, 1);
        girl.StartMove(WalkSpeed, isRight: false);
        yield return Seconds(2);
        FadeOn(1);
        yield return Seconds(1);
        End();
    }
}
