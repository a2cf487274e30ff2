/*
 * Runs the rich man's gift from offer to payment, steered by the shared flag
 * Manager.isWatchedAdsRickMan. While it is off, a click stops him and opens UIQuestRickMan, whose
 * advertisement leads to OnShowGift, which sets it. From then on each click pays a share, until
 * the third tap or the end of his time removes him.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Museums.Popups;

namespace Linchpin.Game.Museums.Visitors;

/// <summary>The rich man. After an advertisement each of three taps shakes a third of his gift out of him.</summary>
public sealed class RickMan : SpecialVisitor
{
    const int GiftSeconds = 500, Taps = 3, CoinsATap = 8;

    public required SceneObject objBox, objProcess;
    public required Image imgFillAmount;
    public AudioClip? clipGetMoney;

    int countGetMoney;
    decimal moneyGift, moneyGifted;

    public override void Init(int _idFloor, float _speed)
    {
        base.Init(_idFloor, _speed);
        objBox.SetActive(true);
        objProcess.SetActive(false);
        // Fixed on arrival, so later changes of income do not alter it. At an income of 6 the gift
        // is 3000.
        moneyGift = GiftSeconds * Income;
    }

    public override decimal GetMoneyGift() => moneyGift;

    public override void FlipX()
    {
        base.FlipX();
        objProcess.FlipX();
    }

    /// <summary>
    /// The click that opened the offer has already stopped him, and nothing here sets him walking,
    /// so he stays in the middle for the taps.
    /// </summary>
    public override void OnShowGift()
    {
        Manager.isWatchedAdsRickMan = true;
        objBox.SetActive(false);
        objProcess.SetActive(true);
        Object.SetXLocalPosition(0);
    }

    public void _OnClickShowX2Money()
    {
        if (Manager.isWatchedAdsRickMan)
        {
            PayShare();
            return;
        }
        // A gift of 0, from a museum that earned nothing when he arrived, is worked out again at
        // the present income.
        if (moneyGift == 0)
            moneyGift = GiftSeconds * Income;
        Manager.uiQuestRickMan.Init(_isGetGiftDone: false, this);
        MuseumAudio.Instance.Play(clipHit);
        StopMove();
        SetAnimation(strIdle1, true);
    }

    protected override void OnEnable() => UIMuseumTop.OnEndTimeRickman += OnEndTimeRickMan;

    protected override void OnDisable() => UIMuseumTop.OnEndTimeRickman -= OnEndTimeRickMan;

    void PayShare()
    {
        // A gift of 3000 gives 1000 a tap, dropped as eight coins of 125.
        decimal share = moneyGift / Taps;
        SetAnimation(strWatchItem, true);
        // Three steps of 0.35 come to 1.05, which is enough to fill the bar by the last tap.
        imgFillAmount.fillAmount += 0.35f;
        MuseumAudio.Instance.Play(clipGetMoney);
        var place = Object.LocalPosition;
        for (int i = 0; i < CoinsATap; i++)
        {
            Manager.OnInstanceMoney(
                share / CoinsATap, idFloorCheck, place + new Vector2(0, 30), new(Rng.Range(-200, 200), place.Y - 30));
        }
        moneyGifted += share;
        if (++countGetMoney < Taps)
            return;
        Manager.uiQuestRickMan.Init(_isGetGiftDone: true, this);
        // Cleared before the timer is ended, so that OnEndTimeRickMan would find nothing left to
        // pay.
        Manager.isWatchedAdsRickMan = false;
        Manager.uiMuseumTop.EndTimerRickMan();
        DestroyObject();
    }

    /// <summary>His time is up: what the player has earned and not yet tapped out of him is paid at once.</summary>
    void OnEndTimeRickMan()
    {
        if (moneyGift >= moneyGifted && Manager.isWatchedAdsRickMan)
        {
            SetAnimation(strWatchItem, true);
            // After one tap of a 3000 gift, 2000 is still owed and goes straight to the balance
            // without coins.
            Museum.AddOrRemoveMoney(moneyGift - moneyGifted, isAdd: true);
            Manager.uiQuestRickMan.Init(_isGetGiftDone: true, this);
        }
        // He stays for another half second, and a tap in that time must not pay a further share.
        Get<Button>()?.interactable = false;
        After(0.5f, DestroyObject);
    }
}
