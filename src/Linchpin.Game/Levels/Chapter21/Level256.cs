using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>
/// Pin 5 sends the beast of the lower floor right; once pins 2 and 5 are both out, the last beast of the upper floor
/// follows. Won once all three are dead.
/// </summary>
public sealed class Level256 : LevelBase
{
    public required EnemyBase enemy_floor1, enemy_floor2_1, enemy_floor2_2;

    bool isKey2Done, isKey5Done;

    public override void PullOut()
    {
        if (JustOut(2, ref isKey2Done))
            CheckKey25Done();
        if (JustOut(5, ref isKey5Done))
        {
            enemy_floor1.Attack(1.5f, ATTACKDIRECTION.Right, 0, 0);
            CheckKey25Done();
        }
    }

    public override bool CheckWinLevel() =>
        IsUndecided && enemy_floor1.isDead && enemy_floor2_1.isDead && enemy_floor2_2.isDead;

    void CheckKey25Done()
    {
        if (isKey2Done && isKey5Done)
            enemy_floor2_2.Attack(2, ATTACKDIRECTION.Right, 0, 0);
    }
}
