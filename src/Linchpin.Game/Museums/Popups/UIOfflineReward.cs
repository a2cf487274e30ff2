/*
 * Shows the money earned over an absence and pays it out once or threefold. _Init stores the sum,
 * and both buttons lead to Claim, the plain one at once and the other from the WatchAd callback.
 * The manager settles the offline reward only when PayOut returns true, so a refused payment
 * leaves it unsettled.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Records;

namespace Linchpin.Game.Museums.Popups;

/// <summary>What the museum has earned while the player was away; three times as much for an advertisement.</summary>
public sealed class UIOfflineReward : MuseumPopup
{
    public required Label txtMoneyGift, txtTimer;
    public AudioClip? audioMoney;

    decimal money;

    public void _Init(decimal _money, float _secondTime)
    {
        money = _money;
        var away = TimeSpan.FromSeconds(_secondTime);
        // 3725 seconds, for example, read as 1 hour, 2 minutes and 5 seconds.
        txtTimer.text = $"{Key.OfflineTime.Text}:{away.Hours:D1} {Lower(Key.Hours)}"
            + $" {away.Minutes:D1} {Lower(Key.Minutes)} {away.Seconds:D1} {Lower(Key.Seconds)}";
        txtMoneyGift.text = "+" + Amounts.Short(money);
        Open();
    }

    public void _OnClickGetNow()
    {
        PlaySoundClick();
        Claim(money);
    }

    public void _OnClickWatchAds() => WatchAd("MuseumRw_OfflineReward", () => Claim(3 * money));

    static string Lower(Key key) => LocalizedText.Casing.ToLower(key.Text);

    void Claim(decimal amount)
    {
        if (PayOut(amount, audioMoney, AudioType.PrioritySound))
            Manager.SettleOfflineReward();
    }
}
