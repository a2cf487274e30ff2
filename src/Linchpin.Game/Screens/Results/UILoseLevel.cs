/*
 * Runs the screen after a loss as one timed sequence. Init guards against a second opening and
 * starts IEInit, which reveals the parts in turn and starts the countdown. The level is replayed
 * when the count ends, when the player declines the hint, or when the hint's advertisement
 * succeeds. The pause flag in GameManagers is shared with LoseCountDown, so whatever sets it must
 * see that it is cleared again.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Services.Ads;

namespace Linchpin.Game.Screens.Results;

/// <summary>Follows a lost level: counts down to a replay and offers the solution for an advertisement.</summary>
public class UILoseLevel : ResultScreen
{
    public float countDownTime = 10;
    public TweenPlayer? objButtonHome, objButtonMuseum, objBarTitle;
    public Label? txtDes;
    public LoseCountDown? countDown;
    public LoseButtonHint? btnHint;
    public SceneObject? objNoThank;
    public List<AudioClip> lstLoseClip = [];

    public virtual void Init()
    {
        // Does nothing if this screen is already up or the win screen is, so the two results never
        // overlap from here.
        if (IsShown(this) || IsShown(GameController.Instance?.uiWinLevel))
            return;
        // A hint earned in an earlier level has left the count paused.
        GameManagers.Instance?.isPauseCountDown = false;
        objButtonMuseum.Hide();
        OpenWith(lstLoseClip);
        Run(IEInit());
    }

    public virtual void WatchAdsSuccessful(bool isSuccess)
    {
        if (!isSuccess)
        {
            // No hint was earned, so the count that CheckVideoCanPlay paused goes on.
            GameManagers.Instance?.isPauseCountDown = false;
            return;
        }
        // Set before the replay is invoked, so that the replay's handlers can already see it.
        GameManagers.Instance?.isGameHint = true;
        GameController.ReplayLevel?.Invoke(false);
    }

    public virtual void _CountDownCompleted() => GameController.ReplayLevel?.Invoke(true);

    public virtual void _HintClick()
    {
        PlaySoundClick();
        CheckVideoCanPlay();
        this.ShowRewardAds("HintGameLose", WatchAdsSuccessful);
    }

    public virtual void _HomeClick() => Leave(SceneFlow.Home, "HomeLoseGame");

    public virtual void _NoThankClick()
    {
        if (!ClickOnline())
            return;
        GameController.Instance?.CheckShowInterAds();
        GameController.ReplayLevel?.Invoke(true);
    }

    public void _OnClickMuseum() => Leave(SceneFlow.Museum, "Inter_GoMuseum_Lose");

    /// <summary>Pauses the count only if an advertisement will show, since only its end resumes it.</summary>
    public void CheckVideoCanPlay()
    {
        if (Vex_Ads.Current is { isRewardAdsIsReady: true })
            GameManagers.Instance?.OnSetPauseCountDown();
    }

    Routine IEInit()
    {
        objBarTitle.Reveal();
        yield return Wait.Seconds(1);
        // The share of players who did better, kept above zero: a Smart of 37.5 gives 62.50, and
        // 100 gives 0.01.
        txtDes?.text = Describe(Key.YouAreNotAsSmarterAsXOfTherPlayers, Math.Max(0.01f, 100 - Smart));
        txtDes?.Object.SetActive(true);
        yield return Wait.Seconds(0.3f);
        countDown?.Init(countDownTime);
        yield return Wait.Seconds(0.3f);
        // LoseCountDown waits 0.8 s before it counts, so the hint can be clicked about 0.5 s
        // before the count begins.
        btnHint?.Open();
        yield return Wait.Seconds(3);
        objButtonHome.Reveal();
        if (HasMuseum)
            objButtonMuseum.Reveal();
        yield return Wait.Seconds(0.3f);
        objNoThank?.SetActive(true);
    }
}
