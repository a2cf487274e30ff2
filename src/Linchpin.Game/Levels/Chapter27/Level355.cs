using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>The scene turns the hero, or sends him left a second later. Won once both clickers are dead.</summary>
public sealed class Level355 : RescueLevel
{
    public required EnemyBase clicker1, clicker2;

    public override bool CheckWinLevel() => IsUndecided && clicker1.isDead && clicker2.isDead;

    public void CheckFlip() => HeroTurns();

    public void CheckRun() => After(1, () => HeroRuns(DIRECTION.Left, 3));
}
