/*
 * Adds fear and chase loops to the pondering hero, and loops the inherited happy clip, which
 * PlayerStory76 plays once.
 */
using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Stories.Actors;

/// <summary>The hero of story 75.</summary>
public class PlayerStory75 : ThinkingHero
{
    [ClipName] public string str_fearIdle = "", str_runChasing = "";

    public void PlayHappy() => Loop(str_happy);
    public void PlayerRunChasing() => Loop(str_runChasing);
    public void PlayFearIdle() => Loop(str_fearIdle);
}
