/*
 * Walks the hero onto the pad, then shrinks him to nothing as he moves to a set height, and fades
 * out.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Leaving the lab, the hero steps onto a teleporter pad and is beamed away.</summary>
public sealed class Story49 : StoryBase
{
    public required PlayerStory27 playerStory;
    public AudioClip? audioSurprised;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.8f);
        yield return Walk(playerStory, Right, 1.5f, 2);
        playerStory.PlayPart1();
        // Scale and height are tweened side by side with the same 1, so both finish together. The
        // 3 s wait leaves time to spare before the fade.
        playerStory.Object.ScaleTo(Vector2.Zero, 1, Ease.Linear);
        playerStory.Object.MoveToY(0.77f, 1);
        Sound(audioSurprised);
        yield return Seconds(3);
        FadeOn(1);
        yield return Seconds(0.5f);
        End();
    }
}
