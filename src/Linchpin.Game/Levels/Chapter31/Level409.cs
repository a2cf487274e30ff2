using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>
/// Pins 2 and 1 latch. Once the switch is pressed and both have been seen out, the hero runs left; at the goal the
/// rival gives up the chase and lives.
/// </summary>
public sealed class Level409 : RivalLevel
{
    public required SwitchBase _switch;

    Routine MoveLeft() => RunWhen(() => _switch.isTurnOn && Latched(2, 1), DIRECTION.Left);

    public override void StartGame()
    {
        base.StartGame();
        Run(MoveLeft());
    }

    public override void PullOut() => LatchOut(2, 1);

    protected override void OnGoal() => squidPlayer.StopAttack();
}
