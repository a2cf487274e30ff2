using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>
/// Pin 2 only latches; pin 3 sends the hero left once the first stage is passed, and pin 1 sends him right. The
/// springboard stands up for as long as stones weigh down its pan. Won at the goal once the coach is dead.
/// </summary>
public sealed class Level400 : StagedLevel
{
    public required EnemyBase zomBig;
    public required SceneObject jumpCol;
    public required DetectObjectStay stoneDetect;

    public override void StartGame()
    {
        base.StartGame();
        Run(Poll(0.25f, CheckStone));
    }

    public override void PullOut()
    {
        LatchOut(2);
        StageGate(3, DIRECTION.Left);
        if (JustOut(1))
            HeroRuns(DIRECTION.Right);
    }

    public override bool CheckWinLevel() => IsUndecided && zomBig.isDead && isDone;

    public void TurnOnColliderJump() => jumpCol.SetActive(true);

    /// <summary>Watches for as long as the level is played: it never finishes on its own.</summary>
    bool CheckStone()
    {
        jumpCol.SetActive(stoneDetect.total > 0);
        return false;
    }
}
