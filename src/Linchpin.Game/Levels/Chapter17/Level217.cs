using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Once pin 3 is out the zombie waits for the hero on its deck and goes for him; two seconds later the level is
/// judged, and two more after that the girl runs to him.
/// </summary>
public sealed class Level217 : LevelBase
{
    public required Enemy1 enemy;
    public required Girl girl;

    bool isKey3Done;

    public override void PullOut()
    {
        if (JustOut(3, ref isKey3Done))
            Run(IEWaitCheck());
    }

    public override bool CheckWinLevel() => IsUndecided && enemy.isDead;

    Routine IEWaitCheck()
    {
        if (!IsHeroAlive)
            yield break;
        yield return Wait.Until(() => IsLevelWithHero(enemy));
        enemy.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        yield return Wait.Seconds(2);
        CheckWin();
        yield return Wait.Seconds(2);
        if (IsHeroAlive)
        {
            girl.StartMove(2, true);
            girl.myAnimation.PlayRun();
        }
    }
}
