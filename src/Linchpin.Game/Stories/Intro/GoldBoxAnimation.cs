/*
 * Plays the golden box's clips: idle loops while GoldBoxPopup waits for its tap, whereas pulling
 * the pin and opening run once.
 */
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Stories.Intro;

/// <summary>The golden box's clips.</summary>
public class GoldBoxAnimation : SetupAnimationCanvas
{
    [ClipName] public string strIdle = "", strPullPin = "", strOpen = "";

    public virtual void PlayIdleAnimation() => Loop(strIdle);
    public void PullPinAnimation() => Once(strPullPin);
    public virtual void PlayOpenAnimation() => Once(strOpen);
}
