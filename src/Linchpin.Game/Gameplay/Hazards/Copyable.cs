using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>Names the prefab that makes another of this object.</summary>
public sealed class Copyable : Component
{
    public required Prefab prefab;
}
