/*
 * Plays two shots in one routine: the car stops by the pair, the girl is hidden and the car drives
 * on, and the hero turns back for a car of his own; after a fade, both cars race by. The cars and
 * runners keep moving until stopped, so the waits set where they are at each beat. The Baron's
 * cars go by Drive, the hero's by slides to goal marks.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;
using Linchpin.Game.Stories.Props;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 12: on a canyon road the Baron's car snatches the girl, and the hero gives chase.</summary>
public sealed class Story50 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required Girl girl;
    public required Car car, car2;
    public required SceneObject playerCar, playerCar2, step1, step2, targetCam2, playerCarGoal, playerCar2Goal;
    public AudioClip? audiFootStep, audioCar, audioGirlScare, audioTwoCar;

    public override Routine IEStartGame()
    {
        Footsteps(audiFootStep);
        playerStory.StartMove(Left, 1);
        girl.StartMove(1, isRight: false);
        girl.myAnimation.PlayRun();
        Banner(12);
        yield return Seconds(1.5f);
        Sound(audioCar);
        Drive(car);
        yield return Seconds(3);
        playerStory.StopMove();
        playerStory.PlayPart1();
        girl.StopMove();
        girl.myAnimation.PlayIdle();
        car.StopMove();
        car.carAnimation.PlayIdle();
        yield return Seconds(0.6f);
        // Hidden while the car stands still, so she seems to have been taken aboard before it
        // drives off again.
        Hide(girl.Object);
        Sound(audioGirlScare);
        yield return Seconds(1);
        Drive(car);
        Sound(audioCar);
        yield return Seconds(2);
        playerStory.PlayPart2();
        // He ran in to the left, so he is flipped before he runs right.
        playerStory.Object.ChangeXScale();
        playerStory.StartMove(Right, 2.5f);
        yield return Seconds(0.7f);
        Footsteps(audiFootStep);
        yield return Seconds(1.3f);
        Show(playerCar);
        Slide(playerCar, playerCarGoal, 6);
        Sound(audioCar);
        yield return Seconds(2);
        FadeOn(1);
        yield return Seconds(1);
        // Set and camera change between the two fades. The camera is placed at its mark outright,
        // not panned, since this is a new shot.
        Swap(step1, step2);
        FadeOff(1);
        CameraAt(targetCam2);
        Drive(car2);
        Sound(audioTwoCar);
        Slide(playerCar2, playerCar2Goal, 15);
        yield return Seconds(8);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }

    /// <summary>
    /// Starts a car leftwards at 3.5 together with its running animation. The parameter hides the
    /// field of the same name, so the call with car2 moves car2. To halt a car, stop its movement
    /// and set its idle animation, as the scene does for the first stop.
    /// </summary>
    static void Drive(Car car)
    {
        car.StartMove(3.5f, _isRight: false);
        car.carAnimation.PlayRun();
    }
}
