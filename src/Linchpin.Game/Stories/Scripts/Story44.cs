/*
 * Follows the castaway through one continuous shot: he looks about, walks right with the camera,
 * stops to think, then runs back left. Ready-made parts drive the opening, and animations played
 * by name drive the rest. Movement and animation are started separately, so a change to one needs
 * a matching change to the other.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 9: the castaway follows the Baron's feathers, and sees him fly back the other way.</summary>
public sealed class Story44 : StoryBase
{
    public required PlayerStory12 playerStory;
    public required SceneObject targetCam2, objStep;
    public AudioClip? firstClip, playerSurpriseClip, audioAha;

    public override Routine IEStartGame()
    {
        Banner(9);
        playerStory.PlayPart1();
        yield return Seconds(1);
        Sound(firstClip);
        yield return Seconds(4);
        playerStory.PlayPart2();
        yield return Seconds(0.5f);
        Sound(playerSurpriseClip);
        yield return Seconds(3.1f);
        playerStory.StartMove(Right, 2);
        // The name is a plain string that the compiler does not check against the hero's
        // animations.
        playerStory.PlayAnimation("walk", true);
        PanTo(targetCam2, 1.5f);
        yield return Seconds(2.8f);
        // Ends a walk of 2.8 s; without it he would keep sliding through the thinking poses.
        playerStory.StopMove();
        playerStory.PlayAnimation("chapter6_4", true);
        yield return Seconds(1.2f);
        playerStory.PlayAnimation("chapter6_3", false);
        Sound(audioAha);
        yield return Seconds(0.8f);
        Show(objStep);
        yield return Seconds(1.2f);
        Hide(objStep);
        playerStory.StartMove(Left, 2);
        // He faced right for the walk, so he is flipped for the run left. If myAnim is null the
        // flip is skipped and he still runs.
        playerStory.myAnim?.SetFlip();
        playerStory.PlayAnimation("run", true);
        yield return Seconds(0.8f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
