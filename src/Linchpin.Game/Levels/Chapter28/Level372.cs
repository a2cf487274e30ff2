using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// The hero starts facing left; the pins work the scene alone. Won with the three clickers dead and the goal reached,
/// where he turns.
/// </summary>
public sealed class Level372 : HookLevel
{
    public required EnemyBase clicker1, clicker2, clicker3;

    public void CheckDone() => Arrive(Judge.IfBound, Arrival.Turns);

    public override bool CheckWinLevel() =>
        IsUndecided && clicker1.isDead && clicker2.isDead && clicker3.isDead && isDone;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }
}
