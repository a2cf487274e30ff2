using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Enemies.Devices;

/// <summary>One link of a rope. Its joint holds the link, or the load, below it.</summary>
public sealed class RopePart : Component
{
    public required HingeJoint joint;
    public required Body rb;

    public RopeLine? RopeLine => Object.GetInParents<RopeLine>();

    public void OnCut() => RopeLine?.OnRopeCut(this);
}

/// <summary>Marks the point that a rope hangs from.</summary>
public sealed class HingePoint : Component;
