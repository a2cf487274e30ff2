/*
 * Keeps each reward in a list while its coin flies, and whoever takes it off the list credits it:
 * the coin's arrival, or CreditAll when the popup is disabled or the app quits. So no reward is
 * paid twice or lost on leaving.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;

namespace Linchpin.Game.Museums.Popups;

/// <summary>Flies rewards to the counter and credits each on arrival, or at once when the player leaves.</summary>
public sealed class UIEffectMoney : UIBase
{
    const float WaitSeconds = 0.7f, FlightSeconds = 1;

    /// <summary>The picture that flies.</summary>
    public required Prefab rectMoney;
    public AudioClip? audioMoney;

    readonly List<decimal> flying = [];

    public void _Init(decimal _money)
    {
        Open();
        flying.Add(_money);
        var top = MuseumManager.instance.uiMuseumTop;
        var coin = rectMoney.Spawn(parent: Object);
        coin.ScaleTo(0.3f, FlightSeconds, Ease.Linear, WaitSeconds);
        coin.MoveTo(top.GetTargetMoney(), FlightSeconds, Ease.InOutSine, WaitSeconds).Then(() =>
        {
            coin.Destroy();
            // False once CreditAll has paid and cleared the list. Equal amounts are
            // interchangeable: of two 50s, each arrival removes one.
            if (flying.Remove(_money))
                Museum.AddOrRemoveMoney(_money, isAdd: true);
            MuseumAudio.Instance.Play(audioMoney);
            top.BounceMoney();
            // Stays open while other coins still fly.
            if (flying.Count == 0)
                Close();
        });
    }

    protected override void OnDisable() => CreditAll();

    protected override void OnAppQuit() => CreditAll();

    void CreditAll()
    {
        flying.ForEach(money => Museum.AddOrRemoveMoney(money, isAdd: true));
        flying.Clear();
    }
}
