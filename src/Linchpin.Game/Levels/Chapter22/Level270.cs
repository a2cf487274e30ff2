using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>
/// The hero starts facing left. Once pin 4 is out the dragon spits when its hook is called; with the devil dead and
/// pins 4 and 2 out, every pull draws a fast shot from a living dragon until pin 6 has been out. Won with the devil
/// dead and the goal reached.
/// </summary>
public sealed class Level270 : RescueLevel
{
    public required FireDragon fireDragon;
    public required RedEvil redEvil;

    /// <summary>Stored with the scene, which gives their start values.</summary>
    public bool isKey4Done, isKey6Done;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }

    public override void PullOut()
    {
        if (AreOut(4, 2) && redEvil.isDead)
            CheckKey2Done();
        if (IsOut(6))
            isKey6Done = true;
        if (IsOut(4))
            isKey4Done = true;
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead && isDone;

    public void CheckKey4Done()
    {
        if (isKey4Done && !fireDragon.isDead)
            fireDragon.ShootFireBall(DIRECTION.Left, 5, 0);
    }

    public void SetDone() => ReachGoal();

    void CheckKey2Done()
    {
        if (isKey4Done && !isKey6Done && !fireDragon.isDead)
            fireDragon.ShootFireBall(DIRECTION.Left, 20, 0);
    }
}
