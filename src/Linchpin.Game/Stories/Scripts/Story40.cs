/*
 * Plays the kidnapping on one set in a single routine: the gladiator slides in, the gate appears,
 * the girl vanishes, and the hero shrinks into it after her. Slides and scale tweens run on while
 * the routine goes to its next wait, so several of them overlap near the end.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 8: a gladiator's gate swallows the girl, and the hero dives in after her.</summary>
public sealed class Story40 : StoryBase
{
    public required SceneObject objGladiator, objGateSpace, gladiatorMark;
    public required Skeleton animGladiator;
    public required PlayerStory27 playerStory;
    public required Girl girl;
    public AudioClip? audioWhoosh, audioTalk;

    public override Routine IEStartGame()
    {
        Banner(8);
        yield return Seconds(2);
        // Shown before the slide starts, so that his way to the mark is seen.
        Show(objGladiator);
        Slide(objGladiator, gladiatorMark, 1.6f);
        yield return Seconds(1.2f);
        Sound(audioWhoosh);
        yield return Seconds(1);
        Sound(audioTalk);
        Show(objGateSpace);
        yield return Seconds(0.2f);
        girl.myAnimation.PlayIdleFear();
        playerStory.PlayPart1();
        yield return Seconds(3.5f);
        animGladiator.Play("hut_vao_khonggian", loop: false);
        Sound(audioWhoosh);
        yield return Seconds(0.2f);
        // Flips the girl relative to her present facing, so a second call would turn her back
        // again.
        girl.Object.ChangeXScale();
        girl.myAnimation.PlayDisappear();
        Sound(audioWhoosh);
        yield return Seconds(0.5f);
        playerStory.StartMove(Left, 0.5f);
        playerStory.PlayPart2();
        // Not waited for: the gate shrinks while the hero makes his dive, with 2.2 s left until
        // the end (1 + 0.4 + 0.8).
        objGateSpace.ScaleTo(0, 2.6f, Ease.Linear, 0.5f);
        yield return Seconds(1);
        playerStory.PlayPart3();
        playerStory.StartMove(Left, 2.2f);
        // The 0.4 passed here matches the wait before the fade below; change the two together.
        playerStory.Object.ScaleTo(0, 1, Ease.Linear, 0.4f);
        yield return Seconds(0.4f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
