using Linchpin.Engine.Widgets;
using Timer = Linchpin.Game.Core.Timers.Timer;

namespace Linchpin.Game.Museums.Popups;

/// <summary>A popup that shows somebody else's timer and closes when that is over.</summary>
public abstract class CountdownPopup : MuseumPopup
{
    public required Label txtTimer;

    protected Timer? timer;

    public void _Init(Timer _timer)
    {
        timer = _timer;
        Open();
    }

    protected override void OnUpdate()
    {
        if (timer == null)
            return;
        txtTimer.ShowTimeLeft(timer);
        if (timer.IsTimeOver())
            Dismiss();
    }
}
