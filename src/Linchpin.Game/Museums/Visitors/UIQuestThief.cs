/*
 * Announces how a thief's visit ended and settles it in money. Init works out a signed sum and
 * dresses the popup to match, and the buttons then apply that stored sum or turn the escape into a
 * catch.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Records;

namespace Linchpin.Game.Museums.Visitors;

/// <summary>The thief has got away, or has been caught.</summary>
public sealed class UIQuestThief : MuseumPopup
{
    public required Label txtMoney, txtTitle;
    public required SceneObject objCatched, objNormal;
    public required Image imgTitle;

    /// <summary>For the thief who got away, and for the one who was caught.</summary>
    public required Color[] arrColors;

    /// <inheritdoc cref="arrColors"/>
    public required Sprite[] arrImgTitle;
    public AudioClip? audioMoney;

    decimal money;

    public void Init(bool _isCatch)
    {
        // At an income of 50 a second a catch is worth 18000 and an escape -3000.
        money = Manager.moneyGrowUpAll * (_isCatch ? Thief.RewardSeconds : -Thief.LossSeconds);
        txtTitle.text = (_isCatch ? Key.TitlePopupThief2 : Key.TitlePopupThief1).Text;
        txtMoney.text = (_isCatch ? "+" : "") + Amounts.Short(money);
        txtMoney.color = arrColors[_isCatch ? 1 : 0];
        imgTitle.sprite = arrImgTitle[_isCatch ? 1 : 0];
        objNormal.SetActive(!_isCatch);
        objCatched.SetActive(_isCatch);
        Open();
    }

    public void _OnClickCallPolice()
    {
        PlaySoundClick();
        // Works the sum out anew as a reward and reopens the popup in its caught form, so the loss
        // is never applied.
        Init(_isCatch: true);
    }

    public void _OnClickDontCare()
    {
        // The sum carries its own sign, so a loss is also passed with isAdd true, as a negative
        // amount.
        if (Dismiss())
            Museum.AddOrRemoveMoney(money, isAdd: true);
    }

    public void _OnClickShowAds() => WatchAd("MuseumRw_CatchThief", () => PayOut(money, audioMoney));
}
