/*
 * Gives the stories cues for the organ and hands each to its animation, which plays the clips
 * once, the idle included, so no clip loops.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Stories.Props;

/// <summary>The old castle's enchanted organ.</summary>
public class OrvanoItem : Component
{
    public required OrvanoAnimation myAnimation;

    public virtual void PlayIdle1() => myAnimation.PlayIdle();
    public virtual void PlayStory1Animation() => myAnimation.PlayStory1();
    public virtual void PlayStory2Animation() => myAnimation.PlayStory2();
    public virtual void PlayStory3Animation() => myAnimation.PlayStory3();
    /// <summary>
    /// Puts the clips at their normal rate. The play methods leave the time scale alone, so a
    /// changed rate lasts until a call such as this.
    /// </summary>
    public void SetTimeScaleRun() => myAnimation.SetTimeScale(1);
}

/// <summary>The organ's clips.</summary>
public class OrvanoAnimation : SetupAnimation
{
    [ClipName] public string strIdle = "", strStory1 = "", strStory2 = "", strStory3 = "";

    public void PlayIdle() => Once(strIdle);
    public void PlayStory1() => Once(strStory1);
    public void PlayStory2() => Once(strStory2);
    public void PlayStory3() => Once(strStory3);
}
