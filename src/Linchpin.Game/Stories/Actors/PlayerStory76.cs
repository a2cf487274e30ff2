/*
 * Ties the lighting of puzzle stones to an event inside the hero's animation. OnStart subscribes
 * HandleEvent to the skeleton, PlayPuzzle runs the clip once, and each matching event lights the
 * next stone in array order. puzzleCount carries the progress between events.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Stories.Actors;

/// <summary>The hero of stories 76 and 77, whose clip lights the stones of a puzzle one by one.</summary>
public class PlayerStory76 : ThinkingHero
{
    [ClipName] public string str_eating = "", str_idle = "", str_idleHappy = "";
    [ClipName] public string str_handPutting = "", str_walkFear = "";
    [EventName] public string ev_puzzle = "";
    public SpriteRenderer[] ren_pwStonesOrdered = [];
    public AudioClip? cl_switchTurnOn;

    /// <summary>The number of the stone that lights next, from 1.</summary>
    public int puzzleCount = 1;

    public void PlayerWalkFear() => Loop(str_walkFear);
    public void PlayerIdle() => Loop(str_idle);
    public void PlayerHappyIdle() => Loop(str_idleHappy);
    public void PlayEating() => Loop(str_eating);
    public void PlayPuzzle() => Once(str_handPutting);
    public void PlayHappy() => Once(str_happy);

    public void HandleEvent(TrackEntry entry, string e)
    {
        if (e == ev_puzzle)
            PuttingInKeyStone();
    }

    public void PuttingInKeyStone()
    {
        // The count starts at 1 and the array at 0. With three stones, a fourth event looks up
        // index 3, finds null and leaves without sound or counting.
        if (ren_pwStonesOrdered.ElementAtOrDefault(puzzleCount - 1) is not { } stone)
            return;
        PlaySound(cl_switchTurnOn);
        stone.FadeTo(1, 0.8f);
        puzzleCount++;
    }

    public void TurnOffPuzzle()
    {
        // Hides the stones' objects only; puzzleCount keeps its value.
        foreach (var stone in ren_pwStonesOrdered)
            stone.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        // The base dresses him in the chosen skin.
        base.OnStart();
        myAnim?.mySkeletonAnimation?.Event += HandleEvent;
    }
}
