using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Core.Animation;

/// <summary>Lets an event list put one attachment into a skeleton's slot.</summary>
public sealed class TestSkeletonAttacher : Component
{
    public required Skeleton skeleton;
    [SlotName] public required string slot;
    [AttachmentName(nameof(slot))] public string? nameAttach;

    public void OnChangeAttach() => skeleton.SetAttachment(slot, nameAttach);
}
