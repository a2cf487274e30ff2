using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>
/// Pins 4, 5 and 6 each have the dragon spit right once, half a second, no time and a second later; pins 5 and 6
/// together send the hero right. Won with the devil and the dragon dead and the goal reached; the girl cheers.
/// </summary>
public sealed class Level267 : RescueHookLevel
{
    public required EnemyBase redEvil;
    public required FireDragon fireDragon;

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead && fireDragon.isDead && isDone;

    public override void PullOut()
    {
        LatchOut(1);
        if (JustOut(4))
            fireDragon.ShootFireBall(DIRECTION.Right, 3, 0.5f);
        if (JustOut(5))
            SpitAndCheck(0);
        if (JustOut(6))
            SpitAndCheck(1);
    }

    public void CheckDone() => Arrive(Judge.Always, Arrival.Stops);

    void SpitAndCheck(float delay)
    {
        fireDragon.ShootFireBall(DIRECTION.Right, 3, delay);
        RunIfLatched(DIRECTION.Right, 5, 6);
    }
}
