using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Slots;

/// <summary>Sells a floor, a booth or a frame, for money or for an advertisement.</summary>
public sealed class UIUnlockItem : MuseumPopup
{
    public required Label txtTitle, txtTime, txtPriceUnlock;
    public required SceneObject objFloor, objBooth, objPicture, objHandTut;
    public required Image imgBtnByMoney;

    /// <summary>The pay button when the money is short, and when it is not.</summary>
    public required Sprite[] arrSpr;

    TypeItem typeItem;
    decimal price;
    Action? UnlockDone;

    /// <summary><paramref name="_id"/> is the floor's index, or the slot's over all floors.</summary>
    public void Init(TypeItem _type, int _id, Action callback)
    {
        (typeItem, UnlockDone) = (_type, callback);
        bool isFloor = _type == TypeItem.Floor;
        price = isFloor ? FloorData.PriceUnlock(_id) : ItemData.PriceUnlock(_type, _id);
        float seconds = isFloor ? FloorData.TimeToUpgrade(_id) : 0;
        objFloor.SetActive(isFloor);
        objBooth.SetActive(_type == TypeItem.Booth);
        objPicture.SetActive(_type == TypeItem.FramePicture);
        if (isFloor)
            objFloor.Get<Image>()?.sprite = FloorData.GetAvtFloor(_id);
        txtTime.text = seconds > 0 ? $"({Key.Time.Text}:  {TimeSpan.FromSeconds(seconds).ToHHMMSS()} )" : "";
        txtTitle.text =
            (isFloor ? Key.TitleUnlockFloor : _type == TypeItem.Booth ? Key.UnlockNewBooth : Key.UnlockNewFrame).Text;
        txtPriceUnlock.text = Amounts.Short(price);
        Open();
    }

    public void _OnClickUnlockByCoin()
    {
        PlaySoundClick();
        if (Museum.TryPay(price))
            Unlock();
    }

    public void _OnClickUnlockByAds() => WatchAd($"MuseumRw_Unlock{typeItem}", Unlock);

    /// <summary>The first part of the guided run cannot go on without the purchase.</summary>
    public override void _OnClickClose()
    {
        if (Museum.IsDoneTutorial() || Museum.IndexStepTutorial() >= Museum.SecondPartStep)
            base._OnClickClose();
    }

    public void OnShowTutorial(bool isShow) => objHandTut.PointAt(imgBtnByMoney.Object, isShow);

    protected override void OnUpdate() => imgBtnByMoney.sprite = arrSpr[Museum.GetMoney() >= price ? 1 : 0];

    void Unlock()
    {
        if (!Dismiss())
            return;
        OnShowTutorial(false);
        UnlockDone?.Invoke();
    }
}
