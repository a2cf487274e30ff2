/*
 * Shows the guide's message for a step and pays out its money gift. TutorialManager supplies the
 * texts through _Init and then sets the blocker as the step needs. A press of the message's
 * button, or the end of the gift's motion, moves the run on.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Screens;

namespace Linchpin.Game.Museums.Guide;

/// <summary>The guide's messages, the gift of money, and the blocker that keeps the player on the path.</summary>
public sealed class UITutorial : UIBase
{
    const decimal MoneyGift = 500;

    /// <summary>The message with a button, and the plain one.</summary>
    public required SceneObject objPopup1, objPopup2;
    public required Label txtPopup1, txtBtn, txtPopup2;
    public required TutorialBlocker imgBlack;
    public required TweenPlayer tweenMoney;
    public AudioClip? audioMoney;

    public void _Init(string _strTitle, string _strTitle2, bool _isSpecial)
    {
        OnReset();
        // Each message starts with the blocker on, so a caller that wants taps let through must
        // call SetRaycastTarget after _Init.
        SetRaycastTarget(true);
        (txtPopup1.text, txtBtn.text, txtPopup2.text) = (_strTitle, _strTitle2, _strTitle);
        (_isSpecial ? objPopup1 : objPopup2).SetActive(_strTitle != "");
        Open();
    }

    public void OnReset()
    {
        objPopup1.SetActive(false);
        objPopup2.SetActive(false);
    }

    public void SetRaycastTarget(bool isOn) => imgBlack.blocks = isOn;

    public void _OnClick()
    {
        MuseumManager.instance.PlaySoundClick();
        // Cleared before the step advances, so that this cannot wipe a message the next step puts
        // up.
        OnReset();
        Museum.NextStepTutorial(true);
    }

    public void OnShowMoneyGift() => tweenMoney.Object.SetActive(true);

    public void OnMoneyGiftMoveEnd()
    {
        tweenMoney.Hide();
        Museum.AddOrRemoveMoney(MoneyGift, isAdd: true);
        MuseumAudio.Instance.Play(audioMoney);
        MuseumManager.instance.uiMuseumTop.BounceMoney();
        Museum.NextStepTutorial(true);
    }
}
