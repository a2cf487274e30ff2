using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Core.Flow;

/// <summary>A loading bar that fills in a given time, whatever is being loaded.</summary>
public class UILoadingFake : LoadingScreen
{
    // Just short of 100, so that rounding in the sum never costs a tick.
    const float Full = 99.99f;

    public Image? barLoad;

    /// <summary>From 0 to 100.</summary>
    public float progress;

    float speed;

    /// <summary>The bar is full. A handler removes itself.</summary>
    public static event Action? LoadDone;

    public virtual void StartLoad(float timeLoad)
    {
        (progress, speed) = (0, 1 / timeLoad);
        Open();
        Run(IEFill());
    }

    public void LoadComplete() => LoadDone?.Invoke();

    public void SetIcon(float duration)
    {
        PlaceIcon(IconX(0));
        MoveIcon(IconX(1), duration, Ease.Linear);
    }

    Routine IEFill()
    {
        while (progress < Full)
        {
            Show(barLoad, progress / 100);
            yield return Wait.Step;
            progress += speed * Time.Delta * 100;
        }
        Show(barLoad, 1);
        LoadComplete();
    }
}
