using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>
/// Pin 2 rouses the four dinosaurs and they charge left, but only while pin 1 is still in: with it out first, pin 2
/// does nothing. The level is won once all four are dead.
/// </summary>
public sealed class Level134 : LevelBase
{
    public required Dinosaur dinosaur_1, dinosaur_2, dinosaur_3, dinosaur_4;

    bool isKey2Done;

    public override void PullOut()
    {
        if (!IsOut(2) || IsOut(1) || isKey2Done)
            return;
        // The latch waits for the first dinosaur: with it dead, each pull sends the other three again.
        if (!dinosaur_1.isDead)
        {
            isKey2Done = true;
            dinosaur_1.Attack(3, ATTACKDIRECTION.Left, 0, 0);
        }
        foreach (var dinosaur in new[] { dinosaur_2, dinosaur_3, dinosaur_4 }.Where(dinosaur => !dinosaur.isDead))
            dinosaur.Attack(3, ATTACKDIRECTION.Left, 0, 0);
    }

    public override bool CheckWinLevel() =>
        IsUndecided && dinosaur_1.isDead && dinosaur_2.isDead && dinosaur_3.isDead && dinosaur_4.isDead;
}
