using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>The second of pins 1 and 3 to come out sends the hero left. Won once the clicker is dead.</summary>
public sealed class Level346 : RuinsLevel
{
    public required EnemyBase clicker;

    public override void PullOut()
    {
        RunOnSecondOf(1, 3, DIRECTION.Left);
        LatchOut(2, 4, 5);
    }

    public override bool CheckWinLevel() => IsUndecided && clicker.isDead;

    public void CheckKey13Done() => RunIfLatched(DIRECTION.Left, 3, 1);
}
