using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Audio;

namespace Linchpin.Game.Screens.Results;

/// <summary>One coin of a claim: it springs up, flies to the gold counter and counts it up by its share.</summary>
public class GoldAdd : Component
{
    public AudioClip? arriveClip;

    Vector2 targetPosition;
    float durationMoveTarget;
    int goldAddNumber;

    public UIGoldBar? Counter { get; set; }

    public virtual void Init(Vector2 _targetPosition, float _durationMoveTarget, int _goldAddNumber)
    {
        (targetPosition, durationMoveTarget, goldAddNumber) = (_targetPosition, _durationMoveTarget, _goldAddNumber);
        Get<TweenPlayer>()?.Restart();
    }

    /// <summary>Called by the end of its appearing motion.</summary>
    public virtual void _DoneStep1() =>
        Object.MoveTo(targetPosition, durationMoveTarget, Ease.Linear).Then(MoveComplete);

    void MoveComplete()
    {
        Counter?.Receive(goldAddNumber);
        AudioManager.Instance?.PlaySound(arriveClip, 0.5f);
        Object.Destroy();
    }
}
