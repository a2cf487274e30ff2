/*
 * Shows a slot's level, earnings and next price, and buys levels while the button is held. The
 * pointer handlers only set isPress; OnUpdate calls _OnClickUpgrade in each frame, and that method
 * decides whether a purchase is due. After a purchase Show reads everything again, including the
 * price that the next attempt depends on. _Init must choose the slot before any of this means
 * anything.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Floors;
using Linchpin.Game.Museums.Guide;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Museums.Tasks;
using Linchpin.Game.Screens;

namespace Linchpin.Game.Museums.Slots;

/// <summary>Raises a slot's level, again and again while its button is held.</summary>
public sealed class UIPopupUpgradeItem : UIBase
{
    public required Exhibit exhibit;

    /// <summary>The way to the slot's next look.</summary>
    public required Image imgProcessLv;
    public required Label txtLevel, txtName, txtGrowUp, txtPriceUpgrade;
    public required SceneObject objBtn, objHandsTut, objFullLv;

    /// <summary>The button when the money is short, and when it is not.</summary>
    public required Sprite[] arrSpr;
    public required TweenPlayer tweenOutOfMoney;
    public AudioClip? audioClickUpgrade;

    /// <summary>The seconds between two upgrades.</summary>
    public float timeRate = 0.2f;

    ItemProcess itemProcess = new();
    /// <summary>
    /// Null at the top level or when no price can be read; _OnClickUpgrade then does nothing.
    /// </summary>
    decimal? price;
    float timerClick;
    bool isPress;

    bool IsAtTop => itemProcess.level >= ItemProcess.TopLevel;

    public void _Init(TypeItem _type, int _idItem, int _idFloor)
    {
        // Show reads the level from this same object after each purchase, so it must be the one
        // that Museum raises.
        itemProcess = Museum.GetItem(_type, _idFloor, _idItem);
        (timerClick, isPress) = (0, false);
        tweenOutOfMoney.Hide();
        Show();
    }

    public void Show()
    {
        var (type, level) = (itemProcess.typeItem, itemProcess.level);
        price = IsAtTop ? null : itemProcess.PriceUpgrade();
        txtLevel.text = $"{Key.Level.Text} {level}";
        txtName.text = ItemData.GetKeyNameItem(type, itemProcess.id, level).Text;
        txtGrowUp.text = Amounts.Rate(itemProcess.MoneyGrowUp());
        txtPriceUpgrade.text = Amounts.Short(price ?? 0);
        float range = ItemData.GetRangeNextSpecialLv(type, level);
        // With looks at levels 10 and 25, level 16 has a range of 15 and 9 levels to go, so the
        // bar stands at 1 - 9/15 = 0.4. Past the last look the range is 0, and the bar is full
        // instead of dividing by zero.
        imgProcessLv.fillAmount = range == 0 ? 1 : 1 - (itemProcess.LevelSpecial() - level) / range;
        exhibit.Show(type, level, itemProcess.itemShow);
        // Below the top level a slot without a price shows neither the button nor the full-level
        // mark.
        objBtn.SetActive(price != null);
        objFullLv.SetActive(IsAtTop);
        Open();
    }

    public void _OnPointerDown() => isPress = true;

    public void _OnPointerUp() => isPress = false;

    public void _OnClickUpgrade()
    {
        // Runs in each frame, so this line alone sets the pace: the button must be down, the pause
        // over and a price known.
        if (!isPress || timerClick > 0 || price == null)
            return;
        var manager = MuseumManager.instance;
        manager.PlaySoundClick();
        if (!Museum.UpgradeLevelItem(itemProcess.typeItem, itemProcess.idFloor, itemProcess.id))
        {
            // Lets go of the button, or the failed purchase would be tried again in each following
            // frame.
            isPress = false;
            tweenOutOfMoney.Reveal();
            return;
        }
        // At 0.2 seconds a held button buys at most five levels a second.
        timerClick = timeRate;
        MuseumAudio.Instance.Play(audioClickUpgrade, AudioType.PrioritySound);
        if (TaskMission.IsTaskUpgradeItem())
            manager.uiMuseumTop.OnCheckTaskMission();
        Show();
        // In the guided run one press buys one level; afterwards the hold goes on. This is read
        // before the tutorial moves on, so the purchase that ends the run also releases the
        // button.
        isPress = Museum.IsDoneTutorial();
        Museum.NextStepTutorial(true);
    }

    protected override void OnEnable() => TutorialManager.TutUpgradeLevelItem += OnTutUpgradeLevel;

    protected override void OnUpdate()
    {
        timerClick -= Time.Delta;
        _OnClickUpgrade();
        // A comparison with a null price is false, which selects sprite 0.
        objBtn.Get<Image>()?.sprite = arrSpr[Museum.GetMoney() >= price ? 1 : 0];
    }

    protected override void OnDisable() => TutorialManager.TutUpgradeLevelItem -= OnTutUpgradeLevel;

    void OnTutUpgradeLevel(bool isShow) => objHandsTut.PointAt(objBtn, isShow);
}
