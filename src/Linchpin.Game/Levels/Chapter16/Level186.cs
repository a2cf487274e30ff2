using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>Pin 1 sends the burglar right; with pin 2 out too the hero runs right, unless nobody is left.</summary>
public sealed class Level186 : LevelBase
{
    public required Enemy2 enemy2;
    public required Dog dog;

    bool isKey1Done, isKey2Done;

    bool AreBothDead => enemy2.isDead && dog.isDead;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        if (!enemy2.isDead && Latch(ref isKey1Done))
            enemy2.AttackRight(3);
        if (IsOut(2) && IsHeroAlive && !AreBothDead && Latch(ref isKey2Done))
            HeroRuns(DIRECTION.Right, 2);
    }

    public override bool CheckWinLevel() => IsUndecided && AreBothDead;
}
