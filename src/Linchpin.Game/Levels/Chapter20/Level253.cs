using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter20;

/// <summary>
/// Pin 2 sends the frost ghost left. The level is won once it is dead, but never while pin 4 is out: every pull
/// notes whether it is.
/// </summary>
public sealed class Level253 : LevelBase
{
    public required Enemy9 enemy;

    bool isKey2Done, isKey4Done;

    public override void PullOut()
    {
        isKey4Done = IsOut(4);
        if (!enemy.isDead && JustOut(2, ref isKey2Done))
            enemy.Attack(2, ATTACKDIRECTION.Left, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy.isDead && !isKey4Done;
}
