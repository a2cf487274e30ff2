using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>
/// Pin 4 counts as out from the start. While the level is played, a hero found standing in his zone with pins 2 and
/// 4 out is sent right. Won at the goal.
/// </summary>
public sealed class Level356 : RuinsLevel
{
    public required DetectPlayerStay playerStay1;

    protected override Judge GoalJudge => Judge.IfBound;

    protected override Arrival GoalArrival => Arrival.Stops;

    public override void StartGame()
    {
        base.StartGame();
        Pin(4).SetDone();
        Run(IEKeepSending(1.5f, 0.4f, DIRECTION.Right, () => AreOut(2, 4) && playerStay1.isPlayerStay));
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void CheckFlip() => HeroTurns();
}
