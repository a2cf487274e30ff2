/*
 * Offers the reward of a finished task in a popup: _Init stores the sum, shows it and opens, and
 * both buttons end in Claim with the sum once or twice. Claim pays first, then moves the chain on,
 * then has the top bar check the new task.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Records;

namespace Linchpin.Game.Museums.Tasks;

/// <summary>Pays a task's reward, twice for an advertisement, and moves the chain on.</summary>
public sealed class UIGetMoney : MuseumPopup
{
    public required Label txtMoney;
    public AudioClip? clipGetMoney;

    decimal moneyAdd;

    public void _Init(decimal _moneyAdd)
    {
        moneyAdd = _moneyAdd;
        txtMoney.text = $"{Key.Cash.Text} +{Amounts.Short(moneyAdd)}";
        Open();
        MuseumAudio.Instance.Play(clipGetMoney);
    }

    public void _OnClickGetNow()
    {
        PlaySoundClick();
        Claim(moneyAdd, null);
    }

    public void _OnClickWatchAds() => WatchAd("MuseumRw_TaskDoneX2", () => Claim(2 * moneyAdd, clipGetMoney));

    void Claim(decimal money, AudioClip? clip)
    {
        // The chain moves only when PayOut returns true, so no task is completed without its
        // payment.
        if (!PayOut(money, clip))
            return;
        Museum.CompleteTask();
        Manager.uiMuseumTop.OnCheckTaskMission();
    }
}
