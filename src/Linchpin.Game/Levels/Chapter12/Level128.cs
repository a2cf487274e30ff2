using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>Pin 2 sends the first dinosaur left, pin 4 the second; the level is won once both are dead.</summary>
public sealed class Level128 : LevelBase
{
    public required Dinosaur dinosaur_1, dinosaur_2;

    bool isKey2Done, isKey4Done;

    public override void PullOut()
    {
        if (IsOut(2) && !dinosaur_1.isDead && Latch(ref isKey2Done))
            dinosaur_1.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        if (IsOut(4) && !dinosaur_2.isDead && Latch(ref isKey4Done))
            dinosaur_2.Attack(2, ATTACKDIRECTION.Left, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && dinosaur_1.isDead && dinosaur_2.isDead;
}
