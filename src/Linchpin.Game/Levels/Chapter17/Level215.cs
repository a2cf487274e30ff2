using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Once pin 2 is out the zombie waits for the hero on its deck, goes for him when they are level, and a second and a
/// half later the level is judged.
/// </summary>
public sealed class Level215 : LevelBase
{
    public required Enemy1 enemy;

    bool isKey2Done;

    public override void PullOut()
    {
        if (JustOut(2, ref isKey2Done))
            Run(IEWaitCheckPlayer());
    }

    public override bool CheckWinLevel() => IsUndecided && enemy.isDead;

    Routine IEWaitCheckPlayer()
    {
        yield return Wait.Until(() => IsLevelWithHero(enemy));
        enemy.Attack(3, ATTACKDIRECTION.Left, 0, 0);
        yield return Wait.Seconds(1.5f);
        if (IsHeroAlive)
            CheckWin();
    }
}
