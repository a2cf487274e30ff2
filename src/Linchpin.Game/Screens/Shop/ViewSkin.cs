/*
 * Shows one skin as owned, for sale, or free for an advertisement, and carries out the unlocking.
 * Refresh derives the whole look from stored state, so it can be called at any time after Init.
 * Clicks first raise OnSelectSkin, so that UISkin highlights the card. Both ways of paying end in
 * Unlock, which grants the skin and tells UISkin through OnUnlockSkin.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Screens.Results;

namespace Linchpin.Game.Screens.Shop;

/// <summary>One skin's card in the shop.</summary>
public class ViewSkin : UIBase
{
    public required Image imgAvt, sprBase;
    public required SceneObject objSelected;
    public required Button btnWatchAds, btnBuyCoin;
    public required Label txtPrice;

    /// <summary>The card's background while the skin is not owned, and once it is.</summary>
    public required Sprite[] arrBases;

    /// <summary>Shown in place of the buttons once the skin is owned.</summary>
    public SceneObject? objOwned;

    int skin;

    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null check, unlike OnUnlockSkin.
    /// </summary>
    public static event Action<int> OnSelectSkin = _ => { };
    public static event Action? OnUnlockSkin;

    bool IsOwned => VariableSystem.IsSkinBought(skin);

    public void Init(int _skin)
    {
        skin = _skin;
        Refresh();
    }

    public void Refresh()
    {
        // A skin that the gift once offered costs an advertisement from then on, not gold.
        bool isForAds = Skins.IsOpenByAds(skin) || SkinOffers.WasOffered(skin);
        imgAvt.sprite = Skins.GetAvtSkin(skin);
        btnWatchAds.Object.SetActive(!IsOwned && isForAds);
        btnBuyCoin.Object.SetActive(!IsOwned && !isForAds);
        objOwned?.SetActive(IsOwned);
        txtPrice.text = $"{Skins.GetPriceUnlock(skin)}";
        sprBase.sprite = arrBases[IsOwned ? 1 : 0];
        // Without a UISkin above it the comparison is with null, so the card is not highlighted.
        objSelected.SetActive(skin == Object.GetInParents<UISkin>()?.idSkinSelected);
    }

    public void _OnClickSelect()
    {
        PlaySoundClick();
        OnSelectSkin(skin);
    }

    public void _OnClickBuy()
    {
        // Selecting comes first because UISkin wears the highlighted skin when it hears of the
        // unlock.
        _OnClickSelect();
        int price = Skins.GetPriceUnlock(skin);
        // Exactly enough gold will do: at a price of 500, 500 buys the skin and 499 opens the
        // offer of gold.
        if (VariableSystem.Gold < price)
        {
            HomeManagers.Instance?.uiNotEnoughGold?.Open();
        }
        else if (!IsOwned)
        {
            VariableSystem.SpendGold(price);
            Unlock();
        }
    }

    public void _OnClickWatchAds()
    {
        _OnClickSelect();
        this.ShowRewardAds("unlock_skin", OnCallbackWatchAdsDone);
    }

    void OnCallbackWatchAdsDone(bool isSuccess)
    {
        if (!isSuccess)
            return;
        PlaySoundClick();
        if (!IsOwned)
            Unlock();
    }

    void Unlock()
    {
        // Granted before the refresh and the events, since the card and its listeners read
        // ownership and the worn skin from VariableSystem.
        SkinOffers.Grant(skin);
        Refresh();
        OnUnlockSkin?.Invoke();
        OnSelectSkin(skin);
    }
}
