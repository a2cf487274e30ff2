using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A gangster with one shot: his pin makes him fire that way, once, while he lives, and the level is won when he is
/// dead. Gunmen have no guard of their own, so the latch is the whole design.
/// </summary>
public abstract class GunmanLevel(int pin, DIRECTION direction, float force) : LevelBase
{
    public required Enemy10 enemy10;

    bool isKeyDone;

    public override void PullOut()
    {
        if (IsOut(pin) && !enemy10.isDead && Latch(ref isKeyDone))
            enemy10.Attack(force, direction, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy10.isDead;
}
