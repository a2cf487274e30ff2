using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay.Framing;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// Opens chapter 20: a polar bear chases the hero and the girl over the ice to a cave, where they hide, shaking, until
/// he has an idea.
/// </summary>
public sealed class Story75 : StoryBase
{
    const float BearSpeed = 3, RunSpeed = 2.35f, WalkSpeed = 2;

    public required PlayerStory75 playerStory;
    public required Girl girl;
    public required BearIce bear;
    public required SceneObject stage1, stage2, caveSafeLocation, chaseEnd, boundRight;
    public required SceneObject cameraStart, runInPos, playerStart, girlStart;
    public SceneObject? objBoxChat;
    public AudioClip? cl_bearRoar, cl_scream, cl_maleScream, cl_thinking, cl_foundSolution;
    public AudioClip? cl_girlHappy, cl_playerHappy;

    public override Routine IEStartGame()
    {
        // The camera stops where the right edge of its view meets the end of the ice, however wide that view is.
        caveSafeLocation.Position = caveSafeLocation.Position with { X = boundRight.Position.X - HalfViewWidth };
        // The bear keeps up the chase as long as he takes to reach the end of it.
        float chase = Vector2.Distance(caveSafeLocation.Position, chaseEnd.Position) / BearSpeed;
        bear.MoveOnStory(BearSpeed, ATTACKDIRECTION.Right, 0, 0);
        bear.myAnimBase?.PlayWalk();
        PlaySoundSingleLoop(cl_bearRoar, chase, 0.2f, 0.2f, 1);
        PanTo(caveSafeLocation, RunSpeed);
        playerStory.StartMove(Right, RunSpeed);
        playerStory.PlayerRunChasing();
        girl.StartMove(RunSpeed, isRight: true);
        girl.myAnimation.PlayRunChasing();
        girl.FlipX();
        PlaySoundSingleLoop(cl_scream, chase, 0.9f, 0.8f, 1);
        PlaySoundSingleLoop(cl_maleScream, chase, 1.1f, 1.5f, 1);
        Banner(20);
        yield return Seconds(chase);
        bear.StopAttack();
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(1);
        // The fade off is asked for the moment the fade on has ended; the curtain takes it.
        playerStory.StopMove();
        girl.StopMove();
        playerStory.SetPosition(playerStart);
        girl.Position = girlStart.Position;
        Zoom(5, 0);
        CameraAt(cameraStart);
        Swap(stage1, stage2);
        FadeOff(1);
        float walk = Vector2.Distance(runInPos.Position, playerStory.Position) / WalkSpeed;
        playerStory.StartMove(Right, WalkSpeed);
        girl.StartMove(WalkSpeed, isRight: true);
        girl.FlipX();
        yield return Seconds(walk);
        girl.StopMove();
        playerStory.StopMove();
        girl.myAnimation.PlayIdleFear();
        playerStory.PlayFearIdle();
        yield return Seconds(1.7f);
        Zoom(3, 0.7f);
        GameCamera.Instance?.Object.MoveToX(playerStory.Position.X + 0.75f, 0.7f);
        yield return Seconds(1);
        playerStory.PlayThinkingIdea();
        Sound(cl_thinking);
        yield return Seconds(1.8f);
        Sound(cl_foundSolution);
        Show(objBoxChat);
        FadeIn(objBoxChat);
        yield return Seconds(2.1f);
        Hide(objBoxChat);
        playerStory.PlayHappy();
        girl.myAnimation.PlayHappy();
        Sound(cl_girlHappy);
        Sound(cl_playerHappy);
        yield return Seconds(1.3f);
        FadeOn(0.4f);
        yield return Seconds(0.6f);
        End();
    }

    /// <summary>The bubble's pictures come up out of nothing over half a second.</summary>
    static void FadeIn(SceneObject? thing)
    {
        if (thing?.Get<Renderer>() is not { } picture)
            return;
        picture.Alpha = 0;
        picture.FadeTo(1, 0.5f);
    }
}
