using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>Half a second after the switch is pressed the hero runs right. Won at the prize.</summary>
public sealed class Level406 : FairLevel
{
    public required SwitchBase _switch;

    // For all its name, it sends the hero right.
    Routine MoveLeft() => RunWhen(() => _switch.isTurnOn, DIRECTION.Right);

    public override void StartGame()
    {
        base.StartGame();
        Run(MoveLeft());
    }
}
