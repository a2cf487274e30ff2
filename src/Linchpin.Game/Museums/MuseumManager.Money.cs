using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums.Floors;
using Linchpin.Game.Museums.Guide;

namespace Linchpin.Game.Museums;

// The coins that visitors leave, and the income of the time away.
public sealed partial class MuseumManager
{
    const int CoinsOnAFloor = 15, ShortestAbsence = 60;
    const decimal OfflineShare = 0.6m;

    public required Prefab moneyTemplate;

    bool isCatchingMoney;

    /// <summary>Until then the stored leave time still stands for income that the player has not had.</summary>
    bool isOfflineSettled;

    /// <summary>A floor's income since its last coin. Only the seconds count, not the whole minutes.</summary>
    public decimal MoneyInsByVisitor(int idFloor)
    {
        var last = CustomPlayerPrefs.GetDateTime(Money.KEY_MONEY + idFloor, Clock.Now.AddSeconds(-5));
        int seconds = Math.Max(0, (Clock.Now - last).Seconds);
        return GetMoneyGrowUpInFloor(idFloor) * seconds * (Museum.IsDoubleReward() ? 2 : 1);
    }

    /// <summary>An ordinary visitor pays. On a floor that is full of coins one of them grows instead.</summary>
    public void OnInstanceMoney(int idFloor, Vector2 posIns, Vector2 target)
    {
        decimal value = MoneyInsByVisitor(idFloor);
        if (value == 0)
            return;
        if (lstFloorView[idFloor].Coins is { Count: >= CoinsOnAFloor } coins)
            Rng.Pick(coins).AddMoreMoney(value, idFloor);
        else
            SpawnCoin(idFloor).OnShow(idFloor, posIns, target, value);
    }

    /// <summary>A coin of a fixed amount, which flies to the counter by itself.</summary>
    public void OnInstanceMoney(decimal money, int idFloor, Vector2 posIns, Vector2 target) =>
        SpawnCoin(idFloor).OnShow(money, posIns, target);

    /// <summary>
    /// A held pointer collects the coins it passes over, and from the first one on does not scroll. Neither does it
    /// while the guide speaks or points, for what it points at could be scrolled away.
    /// </summary>
    public void OnDragCatchMoney()
    {
        if (Input.IsHeld && (Input.Hovered as Widget)?.Get<Money>() is { } coin)
        {
            isCatchingMoney = true;
            coin._OnClickGetMoney();
        }
        isCatchingMoney &= Input.IsHeld;
        scrollRect.scrolls = !isCatchingMoney && !uiTutorial.isOpened
            && TutorialManager.instance?.tutorialFadeImage.IsRunning != true;
    }

    public void OnCheckOfflineReward()
    {
        float seconds = OfflineReward.GetTimeLeft();
        if (Museum.IsDoneTutorial() && moneyGrowUpAll != 0 && seconds >= ShortestAbsence)
            uiOfflineReward._Init((decimal)seconds * moneyGrowUpAll * OfflineShare, seconds);
        else
            SettleOfflineReward();
    }

    /// <summary>The time away has been paid for, or was worth nothing: from now on it counts anew.</summary>
    public void SettleOfflineReward()
    {
        isOfflineSettled = true;
        StoreLeaveTime();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
            StoreLeaveTime();
    }

    protected override void OnAppQuit() => StoreLeaveTime();

    void StoreLeaveTime()
    {
        if (isOfflineSettled)
            OfflineReward.SetLastDate();
    }

    Money SpawnCoin(int idFloor) =>
        Pool.Spawn(moneyTemplate, default, lstFloorView[idFloor].objMoneyContainer).Get<Money>()!;
}
