using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// Pin 1 only latches; pin 2 sends the hero left once he has passed the first stage. Won at the goal, once the mummy
/// is dead.
/// </summary>
public sealed class Level444 : StagedLevel
{
    public required EnemyBase mummy;

    public override void PullOut()
    {
        StageGate(2, DIRECTION.Left);
        LatchOut(1);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone && mummy.isDead;
}
