/*
 * Takes time off a floor's running build timer, either the floor's whole build time after an
 * advertisement or a fixed 1800 seconds, which is half an hour.
 */
using Linchpin.Game.Museums.Tables;
using Timer = Linchpin.Game.Core.Timers.Timer;

namespace Linchpin.Game.Museums.Popups;

/// <summary>Shortens the building of a floor.</summary>
public sealed class UISpeedUpBuilding : CountdownPopup
{
    int idFloor;

    public void _Init(Timer _timer, int _idFloor)
    {
        idFloor = _idFloor;
        _Init(_timer);
    }

    public void _OnClickWatchAds() =>
        WatchAd("MuseumRw_SpeedUpBuild", () => Shorten(FloorData.GetTimeToUpgrade(idFloor)));

    public void _OnClickUseItem() => Shorten(1800);

    void Shorten(float seconds)
    {
        // A missing timer gives null here, not false, so it is skipped just like one that has run
        // out.
        if (timer?.IsTimeOver() == false)
            timer.DecreaseTime(seconds);
    }
}
