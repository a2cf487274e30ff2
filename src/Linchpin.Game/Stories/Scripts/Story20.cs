/*
 * Plays over two sets, each with its own copy of the hero, joined by a fade. The first set walks
 * him in and leads the camera ahead of him; the second follows him to the picture, which fades
 * away, and closes on two notices and another fade.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 14: a picture vanishes before the hero's eyes.</summary>
public sealed class Story20 : StoryBase
{
    /// <summary>
    /// The first acts before the swap of sets and the second after it, so a call to the wrong one
    /// would not be seen.
    /// </summary>
    public required PlayerStory20 playerStory, playerStoryStep2;
    public required SceneObject cameraTarget2, cameraTarget3, objSetPart1, objSetPart2;
    public required SceneObject objFrameNotifyEnemy, objFrameNotifyPlayer;
    public required SpriteRenderer sprRenderPicture;
    public AudioClip? audioHorror, audioMain, audioThief;

    public override Routine IEStartGame()
    {
        Banner(14);
        yield return Seconds(0.5f);
        MusicVolume(0);
        Sound(audioHorror);
        playerStory.PlayPart1();
        yield return Walk(playerStory, Right, 1.5f, 2.2f);
        playerStory.PlayPart2();
        PanTo(cameraTarget2, 4.5f);
        Zoom(8, 1.5f);
        yield return Seconds(1.8f);
        playerStory.StartMove(Right, 1.9f);
        yield return Seconds(0.5f);
        FadeOn(1);
        yield return Seconds(1);
        // The camera jumps back and the zoom takes no time, both while the screen is covered, so
        // the cut stays hidden.
        CameraAt(cameraTransformOrigin);
        Zoom(4, 0);
        Swap(objSetPart1, objSetPart2);
        FadeOff(1);
        playerStoryStep2.PlayPart1();
        playerStoryStep2.StartMove(Right, 1.5f);
        yield return Seconds(0.5f);
        Follow(cameraTarget3, 2);
        Zoom(6.83f, 4, 0.5f);
        yield return Seconds(1.8f);
        // The picture takes 0.5 s to go and the wait is 0.7 s, so he halts 0.2 s after it has
        // vanished.
        sprRenderPicture.FadeTo(0, 0.5f, Ease.Linear);
        yield return Seconds(0.7f);
        playerStoryStep2.StopMove();
        Show(objFrameNotifyPlayer);
        playerStoryStep2.PlayPart3();
        Sound(audioMain);
        yield return Seconds(1);
        Hide(objFrameNotifyPlayer);
        Show(objFrameNotifyEnemy);
        Sound(audioThief);
        yield return Seconds(0.8f);
        FadeOn(1);
        // The wait outlasts the one-second fade, so the story ends on a covered screen.
        yield return Seconds(1.5f);
        End();
    }
}
