using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Core.Flow;

/// <summary>Covers real scene loads. Nothing closes it: it goes with the scene that the loads replace.</summary>
public class UILoading : LoadingScreen
{
    public Image? imgBarLoad;

    /// <summary>The share of the loads that is done, from 0 to 1.</summary>
    public float progress;

    public virtual void Init(List<SceneLoad> scenesToLoad)
    {
        Open();
        Run(IEWatch(scenesToLoad));
    }

    public void SetIcon() => MoveIcon(GetPosX(), 1, Ease.OutQuad);

    public float GetPosX() => IconX(progress);

    public void SetTextProgress() => ShowPercent(progress);

    public void SetBarProgress() => imgBarLoad?.fillAmount = progress;

    Routine IEWatch(List<SceneLoad> loads)
    {
        while (loads.Count > 0)
        {
            progress = loads.Average(load => load.Progress);
            Show(imgBarLoad, progress);
            if (progress >= 1)
                break;
            yield return Wait.Frame;
        }
    }
}
