using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>Pin 2 sends the zombie left, unless an open airlock is drawing him in already.</summary>
public sealed class Level200 : LevelBase
{
    public required Enemy1 enemy;

    bool isKey2Done;

    public override void PullOut()
    {
        if (IsOut(2) && !enemy.isDead && !enemy.isInHale && Latch(ref isKey2Done))
            enemy.Attack(3, ATTACKDIRECTION.Left, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy.isDead;
}
