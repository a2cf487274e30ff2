using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>Pins 1 and 4 each have the dragon spit right once. Won once the devil is dead.</summary>
public sealed class Level258 : RescueLevel
{
    public required FireDragon dragon;
    public required EnemyBase redEvil;

    bool isKey1Done, isKey4Done;

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done))
            dragon.ShootFireBall(DIRECTION.Right, 3, 0);
        if (JustOut(4, ref isKey4Done))
            dragon.ShootFireBall(DIRECTION.Right, 3, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead;
}
