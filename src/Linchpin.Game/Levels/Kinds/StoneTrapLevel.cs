using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies.Sensors;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A staged level with a trap that enough stones put out of action: once more than eight lie in the counting zone,
/// the trap's collider is switched off for good.
/// </summary>
public abstract class StoneTrapLevel : StagedLevel
{
    public required DetectObjectStay stoneDetect;
    public required Collider trapCol;

    /// <summary>True once the trap is off, which ends the watch at the pass after the one that switched it.</summary>
    bool CheckStone()
    {
        if (!trapCol.Enabled)
            return true;
        if (stoneDetect.total > 8)
            trapCol.Enabled = false;
        return false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(Poll(0.2f, CheckStone));
    }
}
