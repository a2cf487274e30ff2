using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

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

    /// <summary>The start gate: the first time the pin is found out, the hero runs right.</summary>
    protected void StartGate(int pin)
    {
        if (JustOut(pin))
            HeroRuns(DIRECTION.Right);
    }

    /// <summary>The starter's countdown: a second after the pin is first found out, the hero runs that way.</summary>
    protected void Countdown(int pin, DIRECTION direction)
    {
        if (JustOut(pin))
            After(1, () => HeroRuns(direction));
    }
}
