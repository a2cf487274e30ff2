using Linchpin.Engine.Content;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;

namespace Linchpin.Game.Screens.Results;

/// <summary>The lose screen's draining ring with the seconds left in it.</summary>
public class LoseCountDown : UIBase
{
    public TweenPlayer? myTween;
    public required Label txtCountDown;
    public required Image imgFillAmount;
    public EventList CountDownCompleted = new();

    public virtual void Init(float _timeInit)
    {
        Open();
        myTween?.Restart();
        txtCountDown.text = $"{(int)MathF.Ceiling(_timeInit)}";
        Run(IECount(_timeInit));
    }

    protected override void OnDisable() => GameManagers.Instance?.StopCountDown();

    Routine IECount(float timeInit)
    {
        yield return Wait.Seconds(0.8f);
        imgFillAmount.FillTo(0, timeInit, Ease.Linear);
        if (GameManagers.Instance is not { } managers)
            yield break;
        // The hint's advertisement may be open already, and starting a count would lift its pause.
        bool isPaused = managers.isPauseCountDown;
        managers.CountDownTime(timeInit, txtCountDown, CountDownCompleted);
        managers.isPauseCountDown = isPaused;
    }
}
