using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;

namespace Linchpin.Game.Museums.Popups;

/// <summary>Offers an hour of double income, and shows what is left of it. The top bar keeps the timer.</summary>
public sealed class UIDoubleReward : MuseumPopup
{
    public required Label txtTimer;
    public required SceneObject objBtnAds;
    public AudioClip? clipAdsDone;

    public void _OnClickWatchAds() => WatchAd("MuseumRw_SpeedUp", () =>
    {
        Manager.uiMuseumTop.OnStartTimerSpeedUp();
        MuseumAudio.Instance.Play(clipAdsDone);
    });

    protected override void OnUpdate()
    {
        objBtnAds.SetActive(Manager.uiMuseumTop.timerSpeedUp.IsTimeOver());
        txtTimer.ShowTimeLeft(Manager.uiMuseumTop.timerSpeedUp);
    }
}
