using Linchpin.Game.Gameplay.Pins;

namespace Linchpin.Game.Enemies.Devices;

/// <summary>Stands for a rope among a level's pins, so that a hint can drop its load.</summary>
public sealed class RopeLineKey : KeyBase
{
    public required RopeLine ropeLine;

    /// <summary>The middle of the rope, where a swipe should cross it.</summary>
    public override Vector2 HandlePosition =>
        ropeLine.Parts.Count > 0 ? ropeLine.Parts[ropeLine.Parts.Count / 2].Position : Position;

    public override void AutoPull() => ropeLine.AutoCutRope();
}
