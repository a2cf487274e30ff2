/*
 * Gives the girl's states a method each that plays the clip, so that callers need no clip names.
 * Loop serves states that last, such as running or fear, and Once serves single acts, such as
 * dying or kissing. The clip names come from the fields or, for a few states, stand in the method
 * itself. Girl calls the run, idle, death and skin methods.
 */
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Gameplay.Heroes;

/// <summary>Everything the girl's skeleton can show. An empty name is skipped.</summary>
public class GirlAnimation : SetupAnimation
{
    [ClipName] public string strHappy = "", strRideAHorse = "", strIdle = "", strRun = "", strWin = "", strFear = "";
    [ClipName] public string strDeadNormal = "", strDeadFire = "", strDeadToxic = "", strDeadShockWave = "";
    [ClipName] public string strStoryLevel13 = "", strFalling = "", strIdleFear = "", strDoingPuzzle = "";
    [ClipName] public string strKissing = "", runChasing = "", walkFear = "";
    [SkinName] public string strNormalSkin = "", strFaceMaskNormalSkin = "";

    public virtual void PlayWalkFear() => Loop(walkFear);
    public virtual void PlayRunChasing() => Loop(runChasing);
    public virtual void PlayKissing() => Once(strKissing);
    public virtual void PlayDoingPuzzle() => Once(strDoingPuzzle);
    public virtual void PlayHappy() => Once(strHappy);
    public virtual void PlayHappyLoop() => Loop(strHappy);
    public virtual void PlayRideAHorse() => Loop(strRideAHorse);
    public virtual void PlayIdle() => Loop(strIdle);
    public virtual void PlayIdleFear() => Loop(strIdleFear);
    public virtual void PlayRun() => Loop(strRun);
    /// <summary>
    /// The name is fixed here, so the skeleton must have a clip of just this name; no field can
    /// redirect it.
    /// </summary>
    public virtual void PlayRunFear() => Loop("chay2");
    public virtual void PlayWin() => Loop(strWin);
    public virtual void PlayFear() => Loop(strFear);
    public virtual void PlayFalling() => Loop(strFalling);
    public virtual void PlayDeadNormal() => Once(strDeadNormal);
    public virtual void PlayDeadFire() => Once(strDeadFire);
    public virtual void PlayDeadShockWave() => Once(strDeadShockWave);
    public virtual void PlayDeadToxic() => Once(strDeadToxic);
    public virtual void PlayHungry() => Once("idle_bi_doi");
    public virtual void PlayStoryLevel13() => Once(strStoryLevel13);
    public void PlayEatApple() => Loop("an_tao");
    public void PlayDisappear() => Once("bien_mat");
    public void PlaySendHeart() => Once("tha_tim");

    /// <summary>
    /// Needs both skin names: with only one set, she could put the mask on and never get back, or
    /// the reverse, so neither is shown.
    /// </summary>
    public virtual void SetNormalSkin(bool isFaceMask)
    {
        if (strNormalSkin != "" && strFaceMaskNormalSkin != "")
            SetSkin(isFaceMask ? strFaceMaskNormalSkin : strNormalSkin);
    }
}
