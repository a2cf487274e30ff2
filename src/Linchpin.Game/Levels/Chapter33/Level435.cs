using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// The pins only let things fall. Where the scene calls <see cref="CrossbowAttack"/>, stones lying in the watched
/// place send the hero left; with none there the crossbow fires. Won at the goal.
/// </summary>
public sealed class Level435 : StagedLevel
{
    public required DetectObjectStay stoneDetect;
    public required Crossbow crossbow;

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void CrossbowAttack()
    {
        if (stoneDetect.total > 0)
            _PlayerRunLeft(2);
        else
            crossbow.Attack();
    }
}
