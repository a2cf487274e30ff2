using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>
/// Pin 2 makes the gangster fire right while he and the burglar live; pin 4 with it, once more while the hero lives.
/// A gunman's shot has no guard of its own, so the latches alone keep each to one. Won when both are dead.
/// </summary>
public sealed class Level153 : LevelBase
{
    public required Enemy2 enemy2;
    public required Enemy10 enemy10;

    bool isKey2Done, isKey4Done;

    public override void PullOut()
    {
        if (!IsOut(2))
            return;
        if (!enemy10.isDead && !enemy2.isDead && Latch(ref isKey2Done))
            enemy10.Attack(500, DIRECTION.Right, 0, 1);
        if (IsOut(4) && IsHeroAlive && Latch(ref isKey4Done))
            enemy10.Attack(500, DIRECTION.Right, 0, 1);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead && enemy10.isDead;
}
