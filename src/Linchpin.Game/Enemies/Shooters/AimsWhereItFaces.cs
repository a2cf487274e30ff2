using Linchpin.Engine.Objects;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>
/// Shooters aim along their right axis, which mirroring leaves alone. This turns a mirrored placement into the half
/// turn that looks the same, so that a level can face them left like anything else.
/// </summary>
public sealed class AimsWhereItFaces : Component
{
    protected override void OnCreate()
    {
        if (Object.Scale.X < 0)
            (Object.Scale, Object.LocalRotation) = (-Object.Scale, Object.LocalRotation + 180);
    }
}
