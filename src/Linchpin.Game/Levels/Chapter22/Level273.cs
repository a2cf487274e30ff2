using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>
/// Pin 2 out while pin 4 is out sends the hero right, unless both beasts are dead. Won once they are.
/// </summary>
public sealed class Level273 : LevelBase
{
    public required RedEvil redEvil;
    public required FireDragon fireDragon;

    bool isKey2Done;

    public override void PullOut()
    {
        if (AreOut(2, 4) && Latch(ref isKey2Done))
            CheckKey2Done();
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead && fireDragon.isDead;

    void CheckKey2Done()
    {
        if (!fireDragon.isDead || !redEvil.isDead)
            HeroRuns(DIRECTION.Right);
    }
}
