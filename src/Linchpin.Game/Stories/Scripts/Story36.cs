/*
 * Plays the escape as one routine on a single set, moving the camera between marks instead of
 * cutting. The tiger, the hero and the girl move on their own once started, so the waits here are
 * what keep them and the camera in step. The pair run left, stop in fear, then turn and run right.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 11: a tiger breaks out of its pen at the park, and the hero and the girl flee it.</summary>
public sealed class Story36 : StoryBase
{
    /// <summary>
    /// May be left unset: the calls on it are then skipped, and the waits, sounds and camera moves
    /// run as before.
    /// </summary>
    public Tiger? tiger;
    public required PlayerStory27 playerStory;
    public required Girl girl;
    public required SceneObject targetCamera2, targetCamera3;
    public AudioClip? audioTiger1, audioFreedUp, audioGirlScare;

    public override Routine IEStartGame()
    {
        // Each charge is asked of the tiger as the last one ends, and one still running would refuse it.
        tiger?.Attack(2, ATTACKDIRECTION.Right, 2, 0);
        Banner(11);
        yield return Seconds(2.5f);
        Sound(audioTiger1);
        tiger?.myAnim?.PlayAttack();
        yield return Seconds(1.1f);
        tiger?.myAnim?.PlayFreedUp();
        Sound(audioFreedUp);
        yield return Seconds(1.1f);
        PanTo(targetCamera2, cameraSpeedMoveTarget);
        yield return Seconds(1);
        playerStory.PlayPart1();
        playerStory.StartMove(Left, 1.5f);
        girl.myAnimation.PlayRun();
        girl.StartMove(1.5f, isRight: false);
        // Comes 5.7 s after the first charge (2.5 + 1.1 + 1.1 + 1). Shortening those waits risks
        // asking while that charge still runs.
        tiger?.Attack(1.5f, ATTACKDIRECTION.Right, 3.5f, 0);
        yield return Seconds(1);
        PanTo(targetCamera3, 1.5f);
        yield return Seconds(2.3f);
        playerStory.StopMove();
        playerStory.PlayPart2();
        girl.StopMove();
        girl.myAnimation.PlayIdleFear();
        tiger?.myAnim?.PlayAttack();
        Sound(audioGirlScare);
        yield return Seconds(2.5f);
        playerStory.StartMove(Right, 2);
        playerStory.PlayPart3Loop();
        Sound(audioTiger1);
        // StartMove to the right came after a run to the left, so the hero is turned here to face
        // his new way.
        playerStory.Object.Face(left: false);
        girl.myAnimation.PlayRunFear();
        girl.StartMove(1.5f, isRight: true);
        // Comes 5.8 s after the second charge (1 + 2.3 + 2.5), and the same limit holds for those
        // waits.
        tiger?.Attack(1.5f, ATTACKDIRECTION.Right, 2.5f, 0);
        PanTo(targetCamera2, 1.2f);
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(1);
        End();
    }
}
