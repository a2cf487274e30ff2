using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>
/// Pin 2 sends the hero left the first time it is out. Once the pupil is dead and the switch is on, half a second
/// later he turns back right. Won once the coach and the pupil are dead.
/// </summary>
public sealed class Level399 : StagedLevel
{
    public required EnemyBase zomBig, zomschool;
    public required SwitchBase _switch;

    public override void StartGame()
    {
        base.StartGame();
        Run(IEGettingDown());
    }

    public override void PullOut()
    {
        if (JustOut(2))
            HeroRuns(DIRECTION.Left);
    }

    public override bool CheckWinLevel() => IsUndecided && zomBig.isDead && zomschool.isDead;

    Routine IEGettingDown()
    {
        yield return Wait.Until(() => zomschool.isDead && _switch.isTurnOn);
        yield return Wait.Seconds(0.5f);
        HeroRuns(DIRECTION.Right);
    }
}
