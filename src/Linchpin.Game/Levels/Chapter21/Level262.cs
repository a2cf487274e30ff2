using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>Pins 1 and 2 together send the hero right; where he lands he turns back. Won once the devil dies.</summary>
public sealed class Level262 : LevelBase
{
    public required EnemyBase redEvil;

    bool isKey1Done, isKey2Done;

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done) | JustOut(2, ref isKey2Done))
            CheckKey12Done();
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead;

    /// <summary>The hero runs back left, in whatever stride he has.</summary>
    public void OnPlayerRunTriggerEnter() => player.StartMove(2, DIRECTION.Left);

    void CheckKey12Done()
    {
        if (isKey1Done && isKey2Done)
            HeroRuns(DIRECTION.Right);
    }
}
