/*
 * Wakes the dragon, sounds its clip and plays the start animation once, after which a routine
 * passes to the looping idle.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Animation;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Stories.Props;

/// <summary>The dragon that the orbs summon.</summary>
public class Dragon : Component
{
    public DragonAnimation? myAnim;
    public AudioClip? dragonClip;

    public virtual void PlayStory()
    {
        Object.SetActive(true);
        dragonClip.Play();
        myAnim?.PlayStart();
        Run(IEPlayStory());
    }

    Routine IEPlayStory()
    {
        // This second is fixed and not read from the start clip, so a start clip of another length
        // needs it changed too.
        yield return Wait.Seconds(1);
        myAnim?.PlayIdle();
    }
}

/// <summary>The dragon's clips.</summary>
public class DragonAnimation : SetupAnimation
{
    [ClipName] public string strIdle = "", strStart = "";

    public virtual void PlayIdle() => Loop(strIdle);
    public virtual void PlayStart() => Once(strStart);
}
