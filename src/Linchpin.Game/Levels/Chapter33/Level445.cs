using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// The last of pins 1 to 4 to come out, in any order, sends the hero left. Reaching the goal, he strikes the tomb
/// robber down; won there once the mummy is dead.
/// </summary>
public sealed class Level445 : RobberLevel
{
    public required EnemyBase mummy;

    public override void PullOut()
    {
        foreach (int pin in (ReadOnlySpan<int>)[2, 3, 1, 4])
            if (JustOut(pin))
                CheckKey1234Done();
    }

    public override bool CheckWinLevel() => IsUndecided && isDone && mummy.isDead;

    public void CheckKey1234Done() => RunIfLatched(DIRECTION.Left, 1, 2, 3, 4);
}
