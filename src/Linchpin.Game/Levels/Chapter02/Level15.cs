using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter02;

/// <summary>Pin 1 lets the first burglar out. The second, behind pin 2, will not go before him.</summary>
public sealed class Level15 : LevelBase
{
    public List<Enemy2> lstEnemies = [];

    public override void StartGame()
    {
        base.StartGame();
        EnemiesInit();
    }

    void EnemiesInit() => lstEnemies.ForEach(enemy => enemy.Init());

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        lstEnemies[0].AttackRight(2);
        if (IsOut(2) && IsHeroAlive)
            lstEnemies[1].AttackRight(2);
    }
}
