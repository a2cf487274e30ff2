using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>
/// A second after pins 1 to 4 are all out the hero runs right, and while the level is played a hero found standing
/// is sent right again. Won at the goal with the clicker dead.
/// </summary>
public sealed class Level349 : RuinsLevel
{
    public required EnemyBase clicker;

    protected override Arrival GoalArrival => Arrival.Stops;

    bool AllOut => Latched(1, 2, 3, 4);

    public override void StartGame()
    {
        base.StartGame();
        Run(IECheckEnemyAndMoney());
        Run(IEKeepSending(2, 0.5f, DIRECTION.Right, () => AllOut));
    }

    Routine IECheckEnemyAndMoney()
    {
        yield return Wait.Until(() => clicker.isDead && AllOut);
        yield return Wait.For(IEKeepSending(0.8f, 0.5f, DIRECTION.Right, () => true));
    }

    public override void PullOut()
    {
        if (JustOut(1) | JustOut(2) | JustOut(3) | JustOut(4))
            CheckKey1234Done();
    }

    public override bool CheckWinLevel() => IsUndecided && isDone && clicker.isDead;

    public void CheckKey1234Done()
    {
        if (AllOut)
            After(1, () => HeroRuns(DIRECTION.Right));
    }
}
