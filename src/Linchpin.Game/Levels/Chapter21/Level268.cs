using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>
/// Pins 5 and 6 each have the dragon spit right once; pin 6 also sends the devil right, but only once the dragon is
/// dead. The scene sends the hero right through <see cref="CheckKey56Done"/> once both pins are out. Won once the devil
/// and the dragon are dead; the girl cheers.
/// </summary>
public sealed class Level268 : RescueHookLevel
{
    public required FireDragon fireDragon;
    public required EnemyBase redEvil;

    /// <summary>The scene's call once the devil has fallen: the hero sets off if pins 5 and 6 are out.</summary>
    public void CheckKey56Done() => RunIfLatched(DIRECTION.Right, 5, 6);

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead && fireDragon.isDead;

    public override void PullOut()
    {
        if (JustOut(5))
            fireDragon.ShootFireBall(DIRECTION.Right, 5, 0);
        if (!JustOut(6))
            return;
        fireDragon.ShootFireBall(DIRECTION.Right, 5, 0);
        if (fireDragon.isDead)
            redEvil.Attack(2, ATTACKDIRECTION.Right, 0, 0);
    }
}
