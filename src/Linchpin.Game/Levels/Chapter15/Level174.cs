using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>Once more than seven stones lie in the pit, its spikes harm nobody.</summary>
public sealed class Level174 : LevelBase
{
    const int StonesThatCoverTheTrap = 7;

    public required DetectObjectStay detectStone;
    public required Collider trapCol;

    protected override void OnStart()
    {
        base.OnStart();
        Run(CheckTrap());
    }

    /// <summary>Looks at once and then every 0.2 s, for as long as the level lives.</summary>
    Routine CheckTrap()
    {
        while (true)
        {
            if (detectStone.total > StonesThatCoverTheTrap)
                trapCol.Enabled = false;
            yield return Wait.Seconds(0.2f);
        }
    }
}
