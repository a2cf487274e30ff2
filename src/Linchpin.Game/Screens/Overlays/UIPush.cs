using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services.Promotion;

namespace Linchpin.Game.Screens.Overlays;

/// <summary>Offers gold for opening the page of the maker's promoted game.</summary>
public class UIPush : UIBase
{
    public required TweenPlayer popup;
    public required Image iconGame;
    public required Label txtNameGame, txtCoinAdd;
    public required SceneObject objButtonNoThank;
    public float timeOnButtonNoThank;

    /// <summary>Hidden when there is no gold to be had.</summary>
    public SceneObject? objReward;

    int coinPush;

    public bool isWin { get; private set; }

    /// <summary>Opens in the next tick, when the promotion has been reloaded, and only if it can be taken up.</summary>
    public virtual void Init(bool _isWin)
    {
        isWin = _isWin;
        if (Vex_Push.instance is not { } promotion)
            return;
        promotion.LoadData(0);
        After(0, () => Show(promotion));
    }

    public virtual void _DownloadClick()
    {
        PlaySoundClick();
        if (Vex_Push.instance?.DownloadGame() != true)
            return;
        VariableSystem.AddGold(coinPush);
        Close();
    }

    public virtual void _NoThankClick()
    {
        PlaySoundClick();
        Close();
    }

    void Show(Vex_Push promotion)
    {
        if (promotion.isGameDownloaded || !Links.IsUsable(promotion.adr_LinkPush))
            return;
        objButtonNoThank.SetActive(false);
        Open();
        popup.Restart("Open");
        promotion.CreateIconPush(iconGame);
        txtNameGame.text = promotion.adr_NameGamePush;
        coinPush = Math.Max(0, promotion.coinAddPush);
        if (coinPush > 0)
            txtCoinAdd.text = $"+{coinPush}";
        objReward?.SetActive(coinPush > 0);
        After(timeOnButtonNoThank, () => objButtonNoThank.SetActive(true));
    }
}
