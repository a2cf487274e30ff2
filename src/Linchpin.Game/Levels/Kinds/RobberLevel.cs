using Linchpin.Game.Enemies;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A staged level in the royal tomb with a robber ahead of the hero: reaching the goal strikes the robber down.
/// </summary>
public abstract class RobberLevel : StagedLevel
{
    public required EnemyBase treasureThief;

    protected override void OnGoal() => HeroKills(treasureThief);
}
