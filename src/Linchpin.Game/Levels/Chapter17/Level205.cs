using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Every pull while pin 4 is out sends the first two zombies left, and with pin 1 out the next two; the last two go
/// once, when pin 3 is out as well. It is won with the sixth death.
/// </summary>
public sealed class Level205 : LevelBase
{
    public required Enemy1 enemy1, enemy2, enemy3, enemy4, enemy5, enemy6;

    bool isKey3Done;
    int countEnemy;

    protected override void OnStart()
    {
        base.OnStart();
        ListenToDeaths(OnEnemysDie, enemy1, enemy2, enemy3, enemy4, enemy5, enemy6);
    }

    public override void PullOut()
    {
        if (!IsOut(4))
            return;
        // Unguarded: a dead zombie, or one already on its way, ignores the order.
        enemy1.Attack(3, ATTACKDIRECTION.Left, 0, 0);
        enemy2.Attack(3, ATTACKDIRECTION.Left, 0, 0);
        if (IsOut(1))
        {
            enemy3.Attack(1, ATTACKDIRECTION.Left, 0, 0.3f);
            enemy4.Attack(1, ATTACKDIRECTION.Left, 0, 0.3f);
        }
        if (JustOut(3, ref isKey3Done))
        {
            enemy5.Attack(1.5f, ATTACKDIRECTION.Left, 0, 0.7f);
            enemy6.Attack(1.5f, ATTACKDIRECTION.Left, 0, 0.7f);
        }
    }

    public override bool CheckWinLevel() => countEnemy > 5;

    void OnEnemysDie()
    {
        if (++countEnemy == 6)
            RaiseCheckWin();
    }
}
