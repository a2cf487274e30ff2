using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Core.Components;

/// <summary>Hides its object some time after it was shown.</summary>
public sealed class AutoOffSceneObject : Component
{
    public float timeToLive = 2;

    /// <summary>Counts only the time it is shown, and lets <see cref="OnKickOff"/> start the count again.</summary>
    public bool isOffByTween;

    float timer;
    Scheduled? switchOff;

    public void OnKickOff() => timer = 0;

    public void SetOff() => Object.SetActive(false);

    protected override void OnEnable()
    {
        switchOff?.Stop();
        switchOff = isOffByTween ? null : After(timeToLive, SetOff);
    }

    protected override void OnUpdate()
    {
        if (!isOffByTween || (timer += Time.Delta) < timeToLive)
            return;
        timer = 0;
        SetOff();
    }
}
