using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>
/// Pin 1 has the gangster fire left at once, while he lives, and with pins 2 and 4 out it sends the hero left.
/// Won when the gangster and the ghost are dead.
/// </summary>
public sealed class Level184 : LevelBase
{
    public required Enemy10 enemy10;
    public required Enemy9 ghost;

    bool isKey1Done, isPlayerRun;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        if (!enemy10.isDead && Latch(ref isKey1Done))
            enemy10.Attack(500, DIRECTION.Left, 0, 0);
        if (AreOut(2, 4) && Latch(ref isPlayerRun))
            HeroRuns(DIRECTION.Left, 3);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy10.isDead && ghost.isDead;
}
