/*
 * Presents a won level's rewards in a timed sequence. Init counts the win towards the rating and
 * push prompts, hides the parts and starts IEInit, which brings them back one by one. The claim
 * button pays the multiplied gold once its advertisement succeeds, and the skin bar may open the
 * gift screen. The ways out appear last.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Services.Promotion;

namespace Linchpin.Game.Screens.Results;

/// <summary>Closes a won level: shows the reward piece by piece and offers to multiply it.</summary>
public class UIWinLevel : ResultScreen
{
    public UIGoldBar? uiGoldBar;
    public SceneObject? objButtonHome, objBtnMuseum;
    public TweenPlayer? barTitle, objLight, objGoldLevel, objButtonRestart, objButtonNext;
    public Label? txtDescription, txtGoldAdd;
    public UISkinGift? uiSkinGift;
    public ButtonClaimWinGame? btnClaim;
    public List<AudioClip> lstWinClip = [];

    int goldLevel, timesClaim, progressUpSkin;

    /// <summary>The level's gold has been paid already.</summary>
    public virtual void Init(int _goldLevel, int _timesClaim, int _progressUpSkin)
    {
        var controller = GameController.Instance;
        if (IsShown(controller?.uiLoseLevel))
            return;
        // Counted after the guard, so a call refused because the lose screen is up does not bring
        // a prompt nearer.
        VariableSystem.AddRateCount(1);
        if (VariableSystem.CheckRate)
            controller?.uiRate?.Init(true);
        VariableSystem.AddPushCount(1);
        if (VariableSystem.CheckPush && Vex_Push.instance is { isGameDownloaded: false })
            controller?.uiPush?.Init(true);

        (goldLevel, timesClaim, progressUpSkin) = (_goldLevel, _timesClaim, _progressUpSkin);
        Component?[] parts =
            [barTitle, uiGoldBar, objLight, txtDescription, objGoldLevel, btnClaim, objButtonRestart, objButtonNext];
        // Parts still visible from an earlier win would spoil the sequence. Hide accepts null, so
        // missing parts do no harm.
        Array.ForEach(parts, ScreenKit.Hide);
        objButtonHome?.SetActive(false);
        objBtnMuseum?.SetActive(false);
        OpenWith(lstWinClip);
        Run(IEInit());
    }

    public virtual void WatchAdsSuccessful(bool isSuccess)
    {
        if (isSuccess)
            btnClaim?.ClaimSuccessfull();
    }

    public virtual void _HomeClick() => Leave(SceneFlow.Home, "HomeWinGame");

    public virtual void _ClaimClick()
    {
        // The claim is checked first, so clicking after a payout neither sounds nor starts another
        // advertisement.
        if (btnClaim?.IsClaimed != true && ClickOnline())
            this.ShowRewardAds("ClaimWinLevel", WatchAdsSuccessful);
    }

    public virtual void _ReplayClick()
    {
        if (ClickOnline())
            GameController.ReplayLevel?.Invoke(true);
    }

    public virtual void _NextClick()
    {
        if (ClickOnline())
            GameController.NextLevel?.Invoke();
    }

    public void _OnClickMuseum() => Leave(SceneFlow.Museum, "Inter_GoMuseum_Win");

    Routine IEInit()
    {
        barTitle.Reveal();
        yield return Wait.Seconds(1);
        objLight.Reveal();
        uiGoldBar?.Open();
        // Capped so that no player is told 100: a Smart of 100 shows as 99.99.
        txtDescription?.text = Describe(Key.YouAreSmarterThanXOfUsers, Math.Min(Smart, 99.99f));
        txtDescription?.Object.SetActive(true);
        yield return Wait.Seconds(0.6f);
        txtGoldAdd?.text = $"+{goldLevel}";
        objGoldLevel.Reveal();
        SetSkinNew();
        yield return Wait.Seconds(0.45f);
        // With 50 gold and a factor of 3 the button shows and pays 150, without deducting the 50.
        btnClaim?.Init(goldLevel * timesClaim, timesClaim);
        yield return Wait.Seconds(2);
        // These come 4.05 s after the start (1 + 0.6 + 0.45 + 2), so the claim is on offer alone
        // for 2 s.
        objButtonRestart.Reveal();
        objButtonNext.Reveal();
        objButtonHome?.SetActive(true);
        objBtnMuseum?.SetActive(HasMuseum);
    }

    void SetSkinNew()
    {
        // Once no gift skin is left the bar stays away, as filling it would lead to nothing.
        if (progressUpSkin > 0 && SkinOffers.IsAnyLeft)
            uiSkinGift?.Init(progressUpSkin);
    }
}
