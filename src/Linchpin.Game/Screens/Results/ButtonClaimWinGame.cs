using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Screens.Results;

/// <summary>The win screen's offer of multiplied gold, which bursts into coins when it is earned.</summary>
public class ButtonClaimWinGame : UIBase
{
    const float FlightSeconds = 0.5f;

    public Label? txtGoldAdd, txtTimes;
    public int goldNumberSpawn = 10;
    public required Prefab goldAddItem;

    /// <summary>Where the coins fly to.</summary>
    public required SceneObject goldTransform;

    int goldAdd;

    public bool IsClaimed { get; private set; }

    /// <summary>How far from the button a coin may appear, in screen units.</summary>
    static Vector2 Scatter => new(52, 44);

    TweenPlayer? MyTweenAnimation => Get<TweenPlayer>();

    public virtual void Init(int _gold, int _times)
    {
        (goldAdd, IsClaimed) = (_gold, false);
        Object.Scale = Vector2.Zero;
        Open();
        MyTweenAnimation?.Restart("Open");
        txtGoldAdd?.text = $"{goldAdd}";
        txtTimes?.text = $"X{_times}";
    }

    /// <summary>
    /// Pays everything now, so that leaving loses nothing. The counter lags behind until the coins land.
    /// </summary>
    public virtual void ClaimSuccessfull()
    {
        if (IsClaimed)
            return;
        IsClaimed = true;
        VariableSystem.AddGold(goldAdd);
        if (goldNumberSpawn > 0)
            goldTransform.GetInParents<UIGoldBar>()?.InFlight += goldAdd;
        MyTweenAnimation?.Restart("Close");
        Run(IESpawnGold());
    }

    Routine IESpawnGold()
    {
        yield return Wait.Seconds(0.6f);
        for (int left = goldNumberSpawn, unsent = goldAdd; left > 0; left--)
        {
            yield return Wait.Seconds(0.01f);
            int share = unsent / left;
            unsent -= share;
            var coin = goldAddItem.Spawn<GoldAdd>(GetPositionSpawn(), Object.Parent);
            coin.Counter = goldTransform.GetInParents<UIGoldBar>();
            coin.Init(goldTransform.Position, FlightSeconds, share);
        }
        Close();
    }

    Vector2 GetPositionSpawn() => Position + Scatter * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
}
