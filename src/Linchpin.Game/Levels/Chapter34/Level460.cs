using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// While treasure lies in its zone, a standing hero runs left for it. Pins 1 and 2 only latch; won at the gold, which
/// strikes the robber down.
/// </summary>
public sealed class Level460 : LatchedRobberLevel
{
    protected override void OnStart()
    {
        base.OnStart();
        Run(SendForTreasure(treasureDetect));
    }

    public required DetectObjectStay treasureDetect;
}
