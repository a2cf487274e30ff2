using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// The second of pins 2 and 3 to come out sends the hero right. Won at the goal, once the mummy is dead.
/// </summary>
public sealed class Level436 : StagedLevel
{
    public required EnemyBase mummy;

    public override void PullOut()
    {
        if (SecondOut(2, 3))
            HeroRuns(DIRECTION.Right);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone && mummy.isDead;

    public void CheckKey23Done() => RunIfLatched(DIRECTION.Right, 2, 3);
}
