/*
 * Gives away skins one at a time. Opening asks SkinOffers for the next skin, stays closed when
 * there is none, and otherwise dresses the hero in it. A watched advertisement grants that skin,
 * which also puts it on, and the screen closes 3 s later; a failed one changes nothing.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Localization;

namespace Linchpin.Game.Screens.Results;

/// <summary>Offers the next skin for an advertisement once the skin bar is full.</summary>
public class UIGiftNewSkin : UIBase
{
    public required Skeleton animation;
    public required SceneObject objHideWhenUnlock;
    public required Label txtTitle;
    public EventList onUnlocked = new();

    int idSkinCurrent;

    public override void Open()
    {
        // The call also stores the skin as offered, so it is not offered here again even if the
        // player declines. Its shop card then unlocks by advertisement.
        if (SkinOffers.GetIDSkinCheck() is not { } skin)
            return;
        idSkinCurrent = skin;
        base.Open();
        objHideWhenUnlock.SetActive(true);
        txtTitle.text = ScreenKit.Capitals(Key.NewSkin);
        HeroPortrait.Dress(animation, skin);
    }

    public void _OnClickWatchAds()
    {
        PlaySoundClick();
        this.ShowRewardAds("GiftSkinsEndGame", OnCallbackWatchAds);
    }

    public void OnCallbackWatchAds(bool isSuccess)
    {
        if (!isSuccess)
            return;
        objHideWhenUnlock.SetActive(false);
        SkinOffers.Grant(idSkinCurrent);
        txtTitle.text = ScreenKit.Capitals(Key.Congratulations);
        animation.Play("win_2");
        onUnlocked.Invoke();
        After(3, Close);
    }
}
