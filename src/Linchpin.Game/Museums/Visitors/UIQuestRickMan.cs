/*
 * Presents the rich man's sum twice, first as an offer to accept or decline and then as a receipt
 * to confirm. RickMan opens it through Init, and the answer goes back to him as OnShowGift or
 * ContinueMove.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Records;

namespace Linchpin.Game.Museums.Visitors;

/// <summary>The rich man's offer, and afterwards the sum he has left.</summary>
public sealed class UIQuestRickMan : MuseumPopup
{
    public required SceneObject btnAccept, btnConfirm, btnDontWant;
    public required Label txtMoney, txtTitle;

    Visitor? visitor;

    public void Init(bool _isGetGiftDone, Visitor _visitor)
    {
        visitor = _visitor;
        txtTitle.text = (_isGetGiftDone ? Key.TitlePopupRickMan2 : Key.TitlePopupRickMan1).Upper;
        txtMoney.text = "+" + Amounts.Short(_visitor.GetMoneyGift());
        btnAccept.SetActive(!_isGetGiftDone);
        btnDontWant.SetActive(!_isGetGiftDone);
        btnConfirm.SetActive(_isGetGiftDone);
        Open();
    }

    public void _OnClickWatchAds() => WatchAd("MuseumRw_RickMan", () =>
    {
        // He may have been destroyed while the advertisement ran, as his time can end meanwhile,
        // so he is checked before the call.
        if (Dismiss() && visitor.Exists())
            visitor.OnShowGift();
    });

    public override void _OnClickClose()
    {
        base._OnClickClose();
        if (visitor.Exists())
            visitor.ContinueMove();
    }
}
