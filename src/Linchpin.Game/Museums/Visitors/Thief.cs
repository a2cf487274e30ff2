using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Museums.Visitors;

/// <summary>
/// The thief, caught by three taps. The damage stays with him from one figure, or launch, to the next.
/// </summary>
public sealed class Thief : SpecialVisitor
{
    public const string KEY_HEART_THIEF = "KEY_HEART_THIEF", KEY_TUTORIAL_THIEF = "KEY_TUTORIAL_THIEF";

    /// <summary>The seconds of income that catching him brings, and that he gets away with.</summary>
    public const int RewardSeconds = 360, LossSeconds = 60;

    public required SceneObject objHeart, objHandTut;
    public required Image imgProcessHeart;

    public float Health
    {
        get => imgProcessHeart.fillAmount;
        set => imgProcessHeart.fillAmount = value;
    }

    public override void Init(int _idFloor, float _speed)
    {
        base.Init(_idFloor, _speed);
        objHandTut.SetActive(!NvPlayerPrefs.GetBool(KEY_TUTORIAL_THIEF));
        Health = CustomPlayerPrefs.GetFloat(KEY_HEART_THIEF, 1);
    }

    public override decimal GetMoneyGift() => RewardSeconds * Income;

    public override void FlipX()
    {
        base.FlipX();
        objHeart.FlipX();
    }

    public void _OnClickKillThief()
    {
        Health = Math.Max(0, Health - 0.35f);
        NvPlayerPrefs.SetBool(KEY_TUTORIAL_THIEF, true);
        objHandTut.SetActive(false);
        MuseumAudio.Instance.Play(clipHit, AudioType.PrioritySound);
        if (Health > 0)
        {
            CustomPlayerPrefs.SetFloat(KEY_HEART_THIEF, Health);
            SetAnimation(strHit, false);
            StopMove();
            After(1, OnContinueMove);
            return;
        }
        Manager.uiMuseumTop.EndTimeThief();
        Manager.uiQuestThief.Init(_isCatch: true);
        CustomPlayerPrefs.DeleteKey(KEY_HEART_THIEF);
        DestroyObject();
    }
}
