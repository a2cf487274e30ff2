/*
 * Drives the whole scene from one routine of about 27 seconds, in which the robbers leave, the
 * light comes on, and the hero and the girl walk in. Their walk is broken off by the shock and
 * taken up again later, both times with OnMoveEnd as the hero's arrival call. The girl is started
 * and stopped by the clock alone. Only the sitting and the sofa's collapse hang on the hero's
 * arrival, so his speed and the waits must be kept in step.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// Opens chapter 7: the two come home to a cabin that robbers have emptied, and find where they went.
/// </summary>
public sealed class Story25 : StoryBase
{
    /// <summary>
    /// Used for the second, closer look at the room, after the bubble has gone.
    /// </summary>
    public float CameraZoom2 = 5.5f;
    public required SceneObject targetCamera2_0, targetCamera2_1, targetCameraAround;
    public required Renderer sprBG;
    public Enemy2? enemy2_1, enemy2_2;
    public required PlayerStory25 playerStory;
    public required Girl girl;
    public Skeleton? sofaAnim;
    public required SceneObject step1, chatBoxCrime, doorOpen, doorClose;
    public AudioClip? clipSneaky, clipLightOn, clipSurprised, clipSadMusic, clipMaleThinking1, clipFootMale;
    public AudioClip? clipSittingOnChair, clipFemaleSoftSigh, clipMaleThinking2, clipMaleFoundSmt;

    public override Routine IEStartGame()
    {
        Banner(7);
        yield return Seconds(0.6f);
        SingleSound(clipSneaky);
        enemy2_1?.MoveOnStory(1, ATTACKDIRECTION.Right, 0, 0);
        enemy2_2?.MoveOnStory(1.25f, ATTACKDIRECTION.Right, 0, 0);
        yield return Seconds(2);
        PanTo(targetCamera2_0, 8);
        yield return Seconds(1.25f);
        SingleSound(clipLightOn);
        // From here to the swap of doors there is no wait, so the light, the empty room and the
        // closed door appear together.
        sprBG.color = Color.White;
        Hide(enemy2_1?.Object, enemy2_2?.Object);
        Swap(doorOpen, doorClose);
        yield return Seconds(0.4f);
        LoopSound(clipFootMale);
        playerStory.StartMoveTarget(null, 0.7f, OnMoveEnd);
        girl.StartMove(0.7f, isRight: true);
        girl.myAnimation.PlayRun();
        playerStory.OnWalkNormal();
        yield return Seconds(0.5f);
        SingleSound(clipSurprised);
        // Breaks off the walk after half a second, before he is meant to reach the sofa.
        playerStory.StopMoveTarget();
        playerStory.OnShowFear();
        girl.StopMove();
        girl.myAnimation.PlayFear();
        // The target is made active before the camera is sent to it.
        Show(targetCameraAround);
        PanTo(targetCameraAround, 3.8f);
        yield return Seconds(0.5f);
        SingleSound(clipSadMusic);
        yield return Seconds(4.5f);
        Show(chatBoxCrime);
        SingleSound(clipMaleThinking1);
        yield return Seconds(3);
        PanTo(targetCamera2_1, 0.8f);
        Zoom(CameraZoom2, 2, 1.5f);
        Hide(chatBoxCrime);
        LoopSound(clipFootMale);
        // The second walk is left to finish. He has 9.5 s (5, 1.5 and 3) before OnThinkingNew, and
        // a later arrival would have him sit down over that pose.
        playerStory.StartMoveTarget(null, 0.7f, OnMoveEnd);
        playerStory.OnWalkScare();
        girl.StartMove(0.7f, isRight: true);
        girl.myAnimation.PlayRunFear();
        yield return Seconds(5);
        girl.StopMove();
        girl.myAnimation.PlayIdleFear();
        yield return Seconds(1.5f);
        girl.myAnimation.PlayFear();
        SingleSound(clipFemaleSoftSigh);
        yield return Seconds(3);
        girl.myAnimation.PlayIdleFear();
        SingleSound(clipMaleThinking2);
        playerStory.OnThinkingNew();
        yield return Seconds(1);
        Show(step1);
        SingleSound(clipMaleFoundSmt);
        yield return Seconds(2);
        Hide(step1);
        girl.StartMove(1.5f, isRight: false);
        girl.myAnimation.PlayRunFear();
        LoopSound(clipFootMale);
        playerStory.StartMove(Left, 2);
        playerStory.OnChangeDir();
        playerStory.OnRun();
        yield return Seconds(2);
        // Ends two seconds after they turn to the left, wherever they have got to.
        End();
    }

    /// <summary>The hero has reached the sofa: he sits, and it gives way under him.</summary>
    public void OnMoveEnd()
    {
        playerStory.OnSitting();
        // The delay runs beside the main routine, whose own waits go on unchanged.
        After(Wait.RealSeconds(0.3f), () =>
        {
            SingleSound(clipSittingOnChair);
            sofaAnim?.Play("sap", loop: false);
        });
    }
}
