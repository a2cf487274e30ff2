using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Core.Animation;

/// <summary>The animation class of a skeleton on a screen, which plays just as one in the world does.</summary>
public class SetupAnimationCanvas : SetupAnimation
{
    public Skeleton? mySkeletonGraphic => mySkeletonAnimation;

    public virtual void DoResetAnimation(string? name, bool loop) => ResetAnimation(name, loop);

    protected override void OnStart() => InitEvent();

    protected virtual void InitEvent() => base.OnStart();
}
