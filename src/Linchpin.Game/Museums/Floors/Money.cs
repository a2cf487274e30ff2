using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.State;
using Linchpin.Game.Core.Toolbox;
using Linchpin.Game.Museums.Guide;

namespace Linchpin.Game.Museums.Floors;

/// <summary>A coin on a floor. Collected, it flies to the counter and is credited there, once.</summary>
public sealed class Money : Component
{
    /// <summary>With a floor's index: when that floor was last paid by a visitor.</summary>
    public const string KEY_MONEY = "KEY_MONEY_GIFT_";

    const float DropSeconds = 0.7f, FlightSpeed = 15 * MuseumManager.PointsPerUnit;
    const int LyingOrder = 4, FlyingOrder = 5;

    /// <summary>Off while the coin is not to be collected, so that it stops no tap.</summary>
    public required Button touch;
    public required SceneObject objHandTut;
    public required TweenPlayer tweenMoney;
    public AudioClip? audioMoneyPick, audioMoney;
    public decimal moneyAdd;

    /// <summary>It is the player's already, and only has to get to the counter.</summary>
    bool isOwed;

    /// <summary>Starts a visitor's coin, which waits where it lands.</summary>
    public void OnShow(int idFloor, Vector2 startPos, Vector2 target, decimal money)
    {
        Drop(startPos, target, isWaiting: true);
        AddMoreMoney(money, idFloor);
        Object.GetInParents<FloorView>()?.Coins.Add(this);
    }

    /// <summary>Starts a gift, which flies on by itself.</summary>
    public void OnShow(decimal money, Vector2 startPos, Vector2 target)
    {
        Drop(startPos, target, isWaiting: false);
        moneyAdd = money;
        Run(ActionHelper.StartAction(OnMoveTarget, 1));
    }

    public void AddMoreMoney(decimal money, int idFloor)
    {
        moneyAdd += money;
        CustomPlayerPrefs.SetDateTime(KEY_MONEY + idFloor, Clock.Now);
    }

    public void OnIdleMoney() => tweenMoney.Restart("Play");

    public void _OnClickGetMoney()
    {
        if (isOwed)
            return;
        (isOwed, touch.Enabled) = (true, false);
        MuseumAudio.Instance.Play(audioMoneyPick);
        objHandTut.SetActive(false);
        Utils.RemoveHighlight(Object, true);
        Object.GetInParents<FloorView>()?.Coins.Remove(this);
        OnMoveTarget();

        // A coin that lies in the hole of another step must not stand in for that step's action.
        if (Museum.IsAtStep(TutorialManager.CoinStep))
            Museum.NextStepTutorial(true);
    }

    protected override void OnDisable() => Credit();

    protected override void OnAppQuit() => Credit();

    void Drop(Vector2 startPos, Vector2 target, bool isWaiting)
    {
        (moneyAdd, isOwed, touch.Enabled) = (0, !isWaiting, isWaiting);
        Get<Canvas>()?.order = LyingOrder;
        Object.LocalPosition = startPos;
        Object.Animate(
            t => Object.LocalPosition = Vector2.Lerp(startPos, target, t) + new Vector2(0, 480 * t * (1 - t)),
            DropSeconds, Ease.Linear).Then(OnIdleMoney);
    }

    void OnMoveTarget()
    {
        Object.StopTweens();
        Get<Canvas>()?.order = FlyingOrder;
        var top = MuseumManager.instance.uiMuseumTop;
        Object.MoveTo(top.GetTargetMoney(), Vector2.Distance(Position, top.GetTargetMoney()) / FlightSpeed, Ease.InSine)
            .Then(() =>
            {
                MuseumAudio.Instance.Play(audioMoney);
                top.BounceMoney();
                Pool.Recycle(Object);
            });
    }

    void Credit()
    {
        if (isOwed)
            Museum.AddOrRemoveMoney(moneyAdd, isAdd: true);
        moneyAdd = 0;
    }
}
