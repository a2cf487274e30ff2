/*
 * Walks the hero up to the soldier, holds him there for the warning, then sends him on to the
 * right under a fade. The hero stands for 2.5 s in all (0.5 + 0.5 + 1.5).
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>A soldier bars the hero's way through the base and barks a warning; the hero runs on past him.</summary>
public sealed class Story47 : StoryBase
{
    public required PlayerStory27 playerStory;
    /// <summary>
    /// Optional: without it the halt gesture is skipped, while the sound and the letter still come
    /// on time.
    /// </summary>
    public Skeleton? soliderAnim;
    public required SceneObject objLetter;
    public AudioClip? audioSurprised, audioScare;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.8f);
        yield return Walk(playerStory, Right, 2, 2.5f);
        Sound(audioSurprised);
        playerStory.PlayPart1();
        yield return Seconds(0.5f);
        soliderAnim?.Play("halt", loop: false);
        Sound(audioScare);
        yield return Seconds(0.5f);
        Show(objLetter);
        yield return Seconds(1.5f);
        Hide(objLetter);
        // Started without waiting for an end, so he is still running when the fade sets in 2 s
        // later.
        playerStory.StartMove(Right, 2.5f);
        playerStory.PlayPart2();
        yield return Seconds(2);
        FadeOn(1);
        yield return Seconds(0.5f);
        End();
    }
}
