using Linchpin.Engine.Timing;

namespace Linchpin.Game.Levels.Popups;

/// <summary>An info popup that closes by itself, the first time it is shown.</summary>
public abstract class TimedInfoPopup : InfoPopup
{
    public float showTime = 5;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isOpened || showTime <= 0)
            return;
        showTime -= Time.Delta;
        if (showTime <= 0)
            Close();
    }
}

public sealed class PopupLevel283 : TimedInfoPopup;
public sealed class PopupLevel284 : TimedInfoPopup;
public sealed class PopupLevel285 : TimedInfoPopup;
public sealed class PopupLevel289 : TimedInfoPopup;
public sealed class PopupLevel294 : TimedInfoPopup;
