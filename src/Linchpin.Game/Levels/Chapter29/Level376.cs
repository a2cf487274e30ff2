using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>
/// Once the first stage is passed and pin 1 is out, half a second later the hero runs left. Won once both pupils
/// are dead.
/// </summary>
public sealed class Level376 : StagedLevel
{
    public required EnemyBase zombieSchool;
    public required EnemyBase zombieSchool2;

    public override bool CheckWinLevel() => IsUndecided && AllDead(zombieSchool, zombieSchool2);

    public override void PullOut()
    {
        if (JustOut(1))
            CheckPart1Done();
    }
}
