/*
 * Gives scripts three configurable clips through the base hero's Loop and Once, the third in both
 * forms so it can end or repeat.
 */
using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Stories.Actors;

/// <summary>The hero of most stories from 27 on.</summary>
public class PlayerStory27 : VersatileHero
{
    [ClipName] public string strStory27Part1 = "", strStory27Part2 = "", strStory27Part3 = "";

    public void PlayPart1() => Loop(strStory27Part1);
    public void PlayPart2() => Loop(strStory27Part2);
    public void PlayPart3() => Once(strStory27Part3);
    public void PlayPart3Loop() => Loop(strStory27Part3);
}
