using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Museums.Floors;

namespace Linchpin.Game.Museums.Managers;

/// <summary>
/// Carries a floor's manager on his round: the motion "Walk" of its object, which calls it on the way.
/// </summary>
public sealed class EventManagerAnimator : Component
{
    public required FloorView floorView;

    Vector2 post;

    /// <summary>With the index of the floor whose manager is back at his post.</summary>
    public static event Action<int>? OnManagerEndMove;

    /// <summary>Starts the round, or ends it and puts him back at his post.</summary>
    public bool IsMove
    {
        set
        {
            Get<TweenPlayer>()?.Stop();
            (Object.LocalPosition, Object.Scale) = (post, Vector2.One);
            SetIdOrderHigh();
            if (value)
                Get<TweenPlayer>()?.Restart("Walk");
        }
    }

    public void OnFlip() => Object.FlipX();

    public void SetIdOrderHigh() => Get<Canvas>()?.order = 3;

    public void SetIdOrderLow() => Get<Canvas>()?.order = 1;

    public void OnEndMove() => OnManagerEndMove?.Invoke(floorView.id);

    protected override void OnCreate() => post = Object.LocalPosition;
}
