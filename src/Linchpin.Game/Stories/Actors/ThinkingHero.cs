/*
 * Supplies the pondering clips for the heroes of stories 75 to 77; str_happy has no method here
 * because one subclass loops it and the other does not.
 */
using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Stories.Actors;

/// <summary>A hero who ponders and has ideas.</summary>
public abstract class ThinkingHero : VersatileHero
{
    [ClipName] public string str_thinking = "", str_thinkingIdea = "", str_thinkingIdle = "", str_happy = "";

    public void PlayThinking() => Loop(str_thinking);
    public void PlayThinkingIdea() => Once(str_thinkingIdea);
    public void PlayThinkingIdle() => Loop(str_thinkingIdle);
}
