using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>Pin 1 sets the hero running right. Won once the devil is dead.</summary>
public sealed class Level260 : LevelBase
{
    public required EnemyBase redEvil;

    bool isKey1Done;

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done))
            HeroRuns(DIRECTION.Right);
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead;
}
