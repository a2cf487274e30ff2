using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>Half a second after pins 1 and 2 are both out, the hero runs right. Won once the clicker is dead.</summary>
public sealed class Level344 : RuinsLevel
{
    public required EnemyBase clicker;

    public override void PullOut()
    {
        if (JustOut(1) | JustOut(2))
            CheckKey12Done();
    }

    public override bool CheckWinLevel() => IsUndecided && clicker.isDead;

    public override void CheckKey12Done()
    {
        if (Latched(1, 2))
            After(0.5f, () => HeroRuns(DIRECTION.Right));
    }
}
