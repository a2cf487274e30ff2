/*
 * Trades an advertisement for 50 gold and then locks the offer. The timer alone decides whether
 * the offer is open: OnUpdate reads it to cover the button and write the time left. A successful
 * advertisement pays, restarts the timer and closes the screen.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Core.State;
using Timer = Linchpin.Game.Core.Timers.Timer;

namespace Linchpin.Game.Screens.Shop;

/// <summary>Offers a little gold for an advertisement, at most once in five minutes.</summary>
public class UINotEnoughGold : UIBase
{
    const int Gift = 50;
    const float LockSeconds = 300;

    /// <summary>Covers the advertisement button while the offer is spent.</summary>
    public required SceneObject objLocked;

    public required Label txtTimer;

    readonly Timer timer = new("timerCoinGiftFree");
    /// <summary>
    /// No real time left equals this value, so the first update writes the label even at zero
    /// seconds.
    /// </summary>
    long shownSeconds = long.MinValue;

    public bool isCanShow => timer.IsTimeOver();

    public override void Open()
    {
        base.Open();
        timer.Init(OnCallbackTimeOver);
        // Sets the cover and the time at once instead of leaving the old ones until the next
        // update.
        OnUpdate();
    }

    public TimeSpan GetTimeLeft() => timer.GetTimeLeft();

    public void _OnClickWatchAds()
    {
        PlaySoundClick();
        this.ShowRewardAds("NotEnoughGold", OnCallbackWatchAds);
    }

    protected override void OnUpdate()
    {
        objLocked.SetActive(!isCanShow);
        var left = isCanShow ? TimeSpan.Zero : GetTimeLeft();
        // Compares whole seconds, so the label is rewritten about once a second: 299.9 and 299.1
        // both count as 299.
        if ((long)left.TotalSeconds != shownSeconds)
            (shownSeconds, txtTimer.text) = ((long)left.TotalSeconds, left.ToHHMMSS());
    }

    protected override void OnDestroy() => timer.OnDisabled();

    void OnCallbackWatchAds(bool isSuccess)
    {
        if (!isSuccess)
            return;
        VariableSystem.AddGold(Gift);
        timer.Start(LockSeconds, OnCallbackTimeOver);
        Close();
    }

    void OnCallbackTimeOver() => objLocked.SetActive(false);
}
