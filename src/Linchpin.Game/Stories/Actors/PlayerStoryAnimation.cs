/*
 * Maps each early story's parts to configurable clip names and plays them once or in a loop. The
 * PlayerStory subclasses call these methods through myAnim, while later heroes pass their own clip
 * names to SetAnimation instead. In the other direction, an animation event that matches
 * eventUsingKey is passed on through the static OnUsingItem.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Stories.Actors;

/// <summary>The skeleton of a story's hero, with the clips of the early stories. An empty name is skipped.</summary>
public class PlayerStoryAnimation : SetupAnimation
{
    [ClipName] public string str9Part1 = "", str9Part2 = "", str10 = "", str12Part1 = "", str12Part2 = "";
    [ClipName] public string str14Part1 = "", str14Part2 = "", str16Part1 = "", str16Part2 = "";
    [ClipName] public string str19Part1 = "", str19Part2 = "", str20Part1 = "", str20Part2 = "", str20Part3 = "";
    [ClipName] public string str21Part1 = "", str21Part2 = "", str21Part3 = "";
    [ClipName] public string str22Part1 = "", str22Part2 = "", str22Part3 = "";
    [EventName] public string eventUsingKey = "";

    /// <summary>A hero's clip has reached the event named by <see cref="eventUsingKey"/>.</summary>
    public static event Action? OnUsingItem;

    public virtual void Play9Part1() => Once(str9Part1);
    public virtual void Play9Part2() => Once(str9Part2);
    public virtual void Play10() => Once(str10);
    public virtual void Play12part1() => Once(str12Part1);
    public virtual void Play12part2() => Once(str12Part2);
    public virtual void Play14part1() => Once(str14Part1);
    public virtual void Play14part2() => Once(str14Part2);
    /// <summary>
    /// Story 21 opens with this clip too: PlayerStory21.PlayPart1 calls it before the story's own
    /// parts.
    /// </summary>
    public virtual void Play16part1() => Once(str16Part1);
    public virtual void Play16part2() => Once(str16Part2);
    public virtual void Play19part1() => Once(str19Part1);
    public virtual void Play19part2() => Once(str19Part2);
    /// <summary>
    /// Story 20 loops its first and third parts, which hold until the script moves on; the second
    /// runs through once.
    /// </summary>
    public void Play20Part1() => Loop(str20Part1);
    public void Play20Part2() => Once(str20Part2);
    public void Play20Part3() => Loop(str20Part3);
    public void Play21Part1() => Once(str21Part1);
    public void Play21Part2() => Once(str21Part2);
    public void Play21Part3() => Once(str21Part3);
    public void Play22Part1() => Loop(str22Part1);
    public void Play22Part2() => Once(str22Part2);
    public void Play22Part3() => Once(str22Part3);

    public void SetAnimationPlay(string _strAnim, bool _isLoop) => SetAnimation(_strAnim, _isLoop);
    public void SetColorAnim(Color _color) => mySkeletonAnimation?.color = _color;
    /// <summary>
    /// Turns the skeleton to the opposite side: a flipX of false gives true, and true gives false.
    /// Without a skeleton the comparison is false, so false is passed.
    /// </summary>
    public void SetFlip() => SetFlipX(mySkeletonAnimation?.flipX == false);

    protected override void Event(TrackEntry entry, string name)
    {
        // The event is static, so a listener hears every hero's skeleton and is kept alive until
        // it unsubscribes.
        if (name == eventUsingKey)
            OnUsingItem?.Invoke();
    }
}
