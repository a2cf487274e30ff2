using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>
/// Pins 1 and 2, in either order, fire the crossbow once both are out; pin 3 has the dragon spit right. Won once the
/// dragon and the devil are dead. The scene's hint shows how to cut its rope.
/// </summary>
public sealed class Level257 : LevelBase
{
    public required FireDragon dragon;
    public required EnemyBase redEvil;
    public required Crossbow crossbow;

    bool isKey1Done, isKey2Done, isKey3Done;

    public override void PullOut()
    {
        if (AreOut(1, 2) && Latch(ref isKey2Done) && Latch(ref isKey1Done))
            crossbow.Attack();
        if (JustOut(3, ref isKey3Done))
            dragon.ShootFireBall(DIRECTION.Right, 3.5f, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && dragon.isDead && redEvil.isDead;
}
