using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Museums.Guide;

namespace Linchpin.Game.Museums.Visitors;

/// <summary>
/// The star. She comes in disguise; found out and asked, she sings, and her show multiplies the income.
/// </summary>
public sealed class LoverVelisse : SpecialVisitor
{
    const float RevealSeconds = 2.5f, SongSeconds = 9.267f, StageScale = 1.52f;
    const int FoundOrder = 4;

    /// <summary>How far from the floor's middle she waits to be found, in plain view.</summary>
    const float WaitingReach = 240;

    [SkinName]
    public string? nameSkin;

    /// <summary>Throwing off the disguise, walking without it, the bow, and the song.</summary>
    [ClipName]
    public string? animAction, animWalk2, animAction3, animIdle3;
    public required SceneObject objEffHeart, objMusic, objHand, objBlockUI;
    public AudioClip? clipShow;

    bool isShowed, isOnShowGift, isAwaited;

    static bool IsLookedFor => Museum.IsAtStep(TutorialManager.StarStep);

    public override void Init(int _idFloor, float _speed)
    {
        isShowed = Manager.isDetectedStarMusic;
        base.Init(_idFloor, _speed);
        objHand.SetActive(false);
        if (IsLookedFor)
            OnTutLover(true);
        if (isShowed)
            OnSetSkin();
    }

    public override void PlayWalk()
    {
        SetAnimation(isShowed ? animWalk2 : strWalk, true);
        objEffHeart.SetActive(true);
    }

    public void _OnClick()
    {
        // During the guided run she waits for the step that looks for her.
        if (Museum.IsLoverOnShow() || isOnShowGift || !Museum.IsDoneTutorial() && !IsLookedFor)
            return;
        StopMove();
        SetAnimation(strIdle1, true);
        if (!Museum.IsDoneTutorial())
            OnTutLover(false);
        MuseumAudio.Instance.Play(clipHit);
        if (isShowed)
        {
            OnSetSkin();
            Offer();
            return;
        }
        isShowed = Manager.isDetectedStarMusic = true;
        SetAnimation(animAction, false, OnSetSkin);
        Manager.uiMuseumTop.OnSetStateStar(true);
        After(RevealSeconds, OnContinueWalking);
    }

    public override void OnShowGift()
    {
        isOnShowGift = true;
        objEffHeart.SetActive(false);
        objBlockUI.SetActive(true);
        Manager.MoveToFloorVisitorS();
        StopMove();
        Object.LocalPosition = new Vector2(0, -333);
        Object.Scale = new Vector2(MathF.Sign(Object.Scale.X), 1) * StageScale;
        Order = FoundOrder;
        SetAnimation(animAction3, false, OnEndAction);
        After(SongSeconds, OnEnd);
    }

    protected override void OnEnable() => TutorialManager.OnTutLover += OnTutLover;

    protected override void OnDisable() => TutorialManager.OnTutLover -= OnTutLover;

    /// <summary>
    /// While the guide looks for her she stops in view and waits there to be tapped, with the hand on her. One who
    /// is already past the middle walks on, and the next comes in.
    /// </summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isAwaited || !IsMove || MathF.Abs(Object.LocalPosition.X) > WaitingReach)
            return;
        StopMove();
        SetAnimation(strIdle1, true);
        objHand.SetActive(true);
    }

    void OnSetSkin() => skeletonAnimation.SetSkin(nameSkin);

    void OnContinueWalking()
    {
        if (Manager.uiQuestLoverStar.isOpened || Museum.IsLoverOnShow() || isOnShowGift)
            return;
        if (IsLookedFor)
            Offer();
        else
            ContinueMove();
    }

    /// <summary>Her offer, which the guided run makes at once.</summary>
    void Offer()
    {
        Manager.uiQuestLoverStar._Init(this);
        if (IsLookedFor)
            Museum.NextStepTutorial(false);
    }

    void OnEndAction()
    {
        MuseumAudio.Instance.Play(clipShow, AudioType.PrioritySound);
        objMusic.SetActive(true);
        SetAnimation(animIdle3, true);
    }

    void OnEnd()
    {
        Manager.isDetectedStarMusic = false;
        Manager.uiMuseumTop.OnStartTimerLoverOnShow();
        Manager.uiMuseumTop._OnShowQuestLoverShowed();
        DestroyObject();
    }

    void OnTutLover(bool _isShow)
    {
        // The guide holds the building still while it points, so she must be in view.
        if (_isShow)
            Manager.MoveToIndexFloor(idFloorCheck, 0);
        else
            objHand.SetActive(false);
        isAwaited = _isShow;
        Order = _isShow ? MuseumKit.LiftedOrder : FoundOrder;
    }
}
