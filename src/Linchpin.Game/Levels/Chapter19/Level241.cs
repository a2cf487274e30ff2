using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter19;

/// <summary>
/// Pin 2 sends every guard who still lives left, slowly and each after a short pause. The level is won at its
/// goal, whatever became of them.
/// </summary>
public sealed class Level241 : LevelBase
{
    public required List<EnemyBase> arrEnemy;

    bool isKey2Done;

    public override void PullOut()
    {
        if (!JustOut(2, ref isKey2Done))
            return;
        foreach (var enemy in arrEnemy.Where(enemy => !enemy.isDead))
            enemy.Attack(1.5f, ATTACKDIRECTION.Left, 0, 0.3f);
    }
}
