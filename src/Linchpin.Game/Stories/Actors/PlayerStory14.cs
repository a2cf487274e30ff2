/*
 * Plays story 14 as two timed routines on top of the base class's walking. PlayPart1 walks the
 * hero to the gate, opens the treasures and the gate, then calls PlayPart2 itself once the fade
 * has had its second. PlayPart2 moves him to a new start and runs the conversation. The waits
 * carry the timing, so changing one shifts all later steps of its routine.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Stories.Actors;

/// <summary>The hero of story 14, who opens a gate with three treasures and meets what lies behind it.</summary>
public class PlayerStory14 : PlayerStory
{
    public SceneObject? target1, target2, startPosPart2;
    public TweenPlayer? item1, item2, item3, objGate;
    public SceneObject? objStep2, objBoxChatPlayer, objBoxChatThanBien;
    public AudioClip? openItemClip, happyClip, uhmClip, surpriseClip;

    public virtual void PlayPart1()
    {
        myAnim?.Play14part1();
        StartMoveTarget(target1, 3);
        Run(IEPlayPart1());
    }

    public virtual void PlayPart2()
    {
        objStep2?.SetActive(true);
        // Part one leaves a walk to target2 under way; uncancelled, it would resume as soon as
        // StopMove ends the walk to the right.
        StopMoveTarget();
        objGate?.Object.SetActive(false);
        SetPosition(startPosPart2);
        myAnim?.Play14part2();
        GameController.Instance?.uiFade?.FadeOff(1);
        Run(IEPlayPart2());
    }

    Routine IEPlayPart1()
    {
        yield return Wait.Seconds(1);
        // The walk lasts one second at most, whether or not target1 was reached.
        StopMoveTarget();
        foreach (var item in new[] { item1, item2, item3 })
        {
            // Counted from the start, the treasures open at 2, 3 and 4 seconds and the gate at 5.
            yield return Wait.Seconds(1);
            item?.RestartAll();
            PlaySound(openItemClip);
        }
        yield return Wait.Seconds(1);
        objGate?.RestartAll();
        PlaySound(happyClip);
        yield return Wait.Seconds(1.3f);
        StartMoveTarget(target2, 3);
        GameController.Instance?.uiFade?.FadeOn(1);
        yield return Wait.Seconds(1);
        PlayPart2();
    }

    Routine IEPlayPart2()
    {
        // A speed of 0 keeps the 3 set in part one.
        StartMove(DIRECTION.Right, 0);
        yield return Wait.Seconds(2.6f);
        StopMove();
        yield return Wait.Seconds(0.5f);
        PlaySound(uhmClip);
        objBoxChatPlayer?.SetActive(true);
        yield return Wait.Seconds(1.5f);
        objBoxChatThanBien?.SetActive(true);
        yield return Wait.Seconds(1.2f);
        objBoxChatPlayer?.SetActive(false);
        yield return Wait.Seconds(2.3f);
        objBoxChatThanBien?.SetActive(false);
        yield return Wait.Seconds(0.3f);
        PlaySound(surpriseClip);
        StartMove(DIRECTION.Left, 0);
        yield return Wait.Seconds(2);
        StopMove();
    }
}
