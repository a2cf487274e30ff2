using Linchpin.Game.Enemies;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A staged level on the race course: the masked rival is struck down at the finish once the hero gets there first.
/// Won at the finish, unless the level asks for more.
/// </summary>
public abstract class RaceLevel : StagedLevel
{
    public required EnemyBase squidPlayer;

    protected override void OnGoal() => HeroKills(squidPlayer);

    public override bool CheckWinLevel() => IsUndecided && isDone;
}
