using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level where pin 1 sends a dinosaur charging left, and, once pins 3 and 4 are out too, a scorpion after it. Each
/// goes once, while it lives; the level is won when both are dead.
/// </summary>
public abstract class TyrantAndScorpionLevel : LevelBase
{
    public required Dinosaur dinosaur;
    public required Scorpion scorpion;

    bool isKey1Done, isKey3Done;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        if (!dinosaur.isDead && Latch(ref isKey1Done))
            dinosaur.Attack(3, ATTACKDIRECTION.Left, 0, 0);
        if (AreOut(3, 4) && !scorpion.isDead && Latch(ref isKey3Done))
            scorpion.Attack(2, ATTACKDIRECTION.Left, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && dinosaur.isDead && scorpion.isDead;
}
