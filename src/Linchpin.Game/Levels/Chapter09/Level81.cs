using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>Won the moment the crab takes its killing hit, whichever pins are out.</summary>
public sealed class Level81 : LevelBase
{
    public required Enemy3 enemy3;

    protected override void OnStart()
    {
        base.OnStart();
        enemy3.OnEnemyDie += OnEnemyDie;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        enemy3.OnEnemyDie -= OnEnemyDie;
    }

    public override bool CheckWinLevel() => IsUndecided && enemy3.isDead;

    void OnEnemyDie()
    {
        CheckWin();
        if (IsHeroAlive)
            WinLevel();
    }
}
