using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Five zombies to be rid of, and pin 3 to be out: deaths before it only count, and pin 3 pulled after the fifth
/// judges the level at once.
/// </summary>
public sealed class Level216 : LevelBase
{
    const int Crew = 5;

    public required Enemy1 enemy1, enemy2, enemy3, enemy4, enemy5;

    bool isKey3Done;
    int countEnemyDie;

    protected override void OnStart()
    {
        base.OnStart();
        ListenToDeaths(OnCheckEnemyDie, enemy1, enemy2, enemy3, enemy4, enemy5);
    }

    public override void PullOut()
    {
        if (countEnemyDie == Crew && JustOut(3, ref isKey3Done))
            CheckWin();
    }

    public override bool CheckWinLevel() => IsUndecided && countEnemyDie == Crew && isKey3Done;

    void OnCheckEnemyDie()
    {
        countEnemyDie++;
        if (isKey3Done)
            CheckWin();
    }
}
