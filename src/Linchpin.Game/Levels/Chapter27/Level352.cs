using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>
/// Pin 1 counts as out from the start. Below the <c>target</c> line and short of <c>target2</c>, a pull that finds
/// pin 4 out and both clickers dead sends the hero right; once the first part is passed, a pull that finds him above
/// the line with pin 4 in and pin 1 out sends him left. He never runs on past <c>target2</c>. Won with both clickers
/// dead and the last goal reached.
/// </summary>
public sealed class Level352 : RuinsLevel
{
    public required EnemyBase clicker1, clicker2;
    public required Girl girl;
    public required SceneObject target, target2;

    /// <summary>The first part is passed; the goal of the win rule is reached.</summary>
    public bool checkPart1, isWinCheck;

    protected override Girl? Companion => girl;

    protected override Judge GoalJudge => Judge.IfBound;

    protected override Arrival GoalArrival => Arrival.Turns;

    bool BothDead => clicker1.isDead && clicker2.isDead;

    public override void StartGame()
    {
        base.StartGame();
        Pin(1).SetDone();
        Run(IECheckEnemy());
    }

    Routine IECheckEnemy()
    {
        while (!BothDead)
            yield return Wait.Seconds(0.5f);
        yield return Wait.Until(() => IsOut(4));
        HeroRuns(DIRECTION.Right);
    }

    protected override void OnUpdate()
    {
        if (player.Position.X <= target2.Position.X || !player.isMove)
            return;
        HeroStops();
        player.Object.Position -= new Vector2(0.1f, 0);
    }

    public override void PullOut()
    {
        float y = player.Position.Y;
        if (IsOut(4) && y < target.Position.Y && player.Position.X < target2.Position.X && BothDead)
            HeroRuns(DIRECTION.Right, 3);
        if (checkPart1 && !IsOut(4) && IsOut(1) && y > target.Position.Y)
            HeroRuns(DIRECTION.Left, 3);
    }

    public override bool CheckWinLevel() => IsUndecided && BothDead && isWinCheck;

    public void PlayerStop2()
    {
        if (!checkPart1)
            return;
        HeroStops();
        player.RunRight();
    }

    public void CheckIsWin()
    {
        if (Latch(ref isWinCheck))
            HeroStops();
        RaiseCheckWin();
    }

    public void SetPart1() => checkPart1 = true;
}
