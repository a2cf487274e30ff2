using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Skeletons;

/// <summary>Keeps its object on a bone of a skeleton.</summary>
public sealed class BoneFollower : Component
{
    public required Skeleton skeleton;
    [BoneName] public required string bone;

    /// <summary>From the bone's pivot, in units of the figure as it is drawn.</summary>
    public Vector2 offset;

    public bool turns = true;

    protected internal override void OnLateUpdate()
    {
        if (!skeleton.Exists())
            return;
        var space = skeleton.BoneMatrix(bone);
        Position = Vector2.Transform(offset, space);
        // Measured on the up axis, which mirroring leaves upright.
        if (turns)
            Object.Rotation = float.RadiansToDegrees(MathF.Atan2(-space.M21, space.M22));
    }
}
