using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Skeletons;

/// <summary>Keeps an attachment in a slot for as long as its object is active, even through a change of skin.</summary>
public sealed class SlotPiece : Component
{
    public required Skeleton skeleton;
    [SlotName] public required string slot;
    [AttachmentName(nameof(slot))] public required string attachment;

    protected internal override void OnLateUpdate()
    {
        if (skeleton.GetAttachment(slot) is null)
            skeleton.SetAttachment(slot, attachment);
    }

    protected override void OnDisable()
    {
        if (skeleton.GetAttachment(slot) == attachment)
            skeleton.SetAttachment(slot, null);
    }
}
