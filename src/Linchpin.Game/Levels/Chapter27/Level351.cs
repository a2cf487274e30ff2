using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>
/// The hero starts turned. Once pin 3 has been seen out, the first pull that finds pins 2 and 4 out with the green
/// switch pressed sends him left. Won at the goal with the clicker dead.
/// </summary>
public sealed class Level351 : RuinsLevel
{
    public required EnemyBase clicker;
    public required SwitchBase greenSwitch;

    protected override Arrival GoalArrival => Arrival.Stops;

    protected override bool StartsTurned => true;

    public override void PullOut()
    {
        LatchOut(3);
        if (IsOut(2) && isKey3Done && IsOut(4) && greenSwitch.isTurnOn && Latch(ref isKey2Done))
            HeroRuns(DIRECTION.Left);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone && clicker.isDead;
}
