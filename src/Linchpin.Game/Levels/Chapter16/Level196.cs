using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>
/// Pin 1 sends the bruiser right while he and the dog live; with pin 3 out as well the dog runs left, and with pins 2
/// and 3 both out the hero runs right.
/// </summary>
public sealed class Level196 : LevelBase
{
    public required Enemy8 enemy8;
    public required Dog dog;

    bool isKey1Done, isKey3Done, isPlayerRun;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        if (!enemy8.isDead && !dog.isDead && Latch(ref isKey1Done))
            enemy8.AttackRight(2);
        if (!IsOut(3))
            return;
        if (!dog.isDead && Latch(ref isKey3Done))
            dog.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        if (IsOut(2) && IsHeroAlive && Latch(ref isPlayerRun))
            HeroRuns(DIRECTION.Right, 2);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead && dog.isDead;
}
