using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>
/// Pins 3 and 4 make the gangster fire right 2 s later while he and the burglar live; pins 1, 3 and 5 make him fire
/// once more while he lives. Won when both are dead.
/// </summary>
public sealed class Level181 : LevelBase
{
    public required Enemy2 enemy2;
    public required Enemy10 enemy10;

    bool isKey3Done, isKey5Done;

    public override void PullOut()
    {
        if (AreOut(3, 4) && !enemy10.isDead && !enemy2.isDead && Latch(ref isKey3Done))
            enemy10.Attack(500, DIRECTION.Right, 0, 2);
        if (AreOut(1, 3, 5) && !enemy10.isDead && Latch(ref isKey5Done))
            enemy10.Attack(500, DIRECTION.Right, 0, 2);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead && enemy10.isDead;
}
