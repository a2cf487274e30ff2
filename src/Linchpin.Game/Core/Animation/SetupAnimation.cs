using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Core.Animation;

/// <summary>
/// The base of every character's animation class, beside its skeleton. Everything plays on track 0, and asking
/// for the clip that is playing does nothing. So does any call without a skeleton or without a name.
/// </summary>
public class SetupAnimation : Component
{
    public bool IsEndDie { get; set; }

    public Skeleton? mySkeletonAnimation => field ??= Get<Skeleton>();

    public virtual void SetFlipX(bool value) => mySkeletonAnimation?.flipX = value;

    public virtual void SetFlipY(bool value) => mySkeletonAnimation?.flipY = value;

    /// <summary>Also forgets the attachments that were set by hand.</summary>
    public virtual void SetSkin(string name) => mySkeletonAnimation?.SetSkin(name);

    public virtual void SetAnimation(string? name, bool loop) => PlayIfOther(name, loop);

    public virtual void SetAnimation(string? name, bool loop, float timeScale) =>
        PlayIfOther(name, loop)?.Speed = timeScale;

    /// <summary>The action runs at the clip's end, or at the end of each of its loops.</summary>
    public virtual void SetAnimation(string? name, bool loop, Action? onComplete) =>
        PlayIfOther(name, loop)?.Completed += onComplete;

    /// <summary>Plays a clip from its start even when it is the one playing.</summary>
    public virtual void ResetAnimation(string? name, bool loop) => Play(name, loop);

    public virtual void SetTimeScale(float timeScale) => mySkeletonAnimation?.speed = timeScale;

    public virtual float GetTimeScale() => mySkeletonAnimation?.speed ?? -1;

    /// <summary>No attachment empties the slot.</summary>
    public void SetAttachment(string slotName, string? nameAttachment)
    {
        if (mySkeletonAnimation == null)
            Log.Info("Skeleton null--");
        else
            mySkeletonAnimation.SetAttachment(slotName, nameAttachment);
    }

    /// <summary>Plays a clip over and over. An empty name changes nothing.</summary>
    protected void Loop(string? name) => SetAnimation(name, true);

    /// <summary>Plays a clip and holds its last frame. An empty name changes nothing.</summary>
    protected void Once(string? name) => SetAnimation(name, false);

    /// <summary>An override calls this, or no <see cref="Event"/> arrives.</summary>
    protected override void OnStart() => mySkeletonAnimation?.Event += Event;

    /// <summary>A playing clip has reached a named event.</summary>
    protected virtual void Event(TrackEntry entry, string name) { }

    TrackEntry? PlayIfOther(string? name, bool loop) =>
        name == mySkeletonAnimation?.Current(0)?.Name ? null : Play(name, loop);

    TrackEntry? Play(string? name, bool loop) =>
        string.IsNullOrEmpty(name) ? null : mySkeletonAnimation?.Play(name, loop);
}
