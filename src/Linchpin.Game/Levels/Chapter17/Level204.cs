using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Each pull while pin 2 or pin 3 is out looks again two seconds later: the hero runs right, at the zombie while it
/// is alive and ahead of him, and again two seconds after that; once it is dead he runs for the treasure at once.
/// </summary>
public sealed class Level204 : LevelBase
{
    public required Enemy1 enemy;
    public required GameItem gameItem;

    public override void PullOut()
    {
        if (IsOut(2) || IsOut(3))
            Run(IEWaitCheck());
    }

    public override bool CheckWinLevel() => IsUndecided && enemy.isDead && gameItem.isDead;

    Routine IEWaitCheck()
    {
        yield return Wait.Seconds(2);
        if (enemy.isDead)
        {
            if (IsHeroAlive)
                HeroRuns(DIRECTION.Right, 3);
            yield break;
        }
        if (player.Position.X > enemy.Position.X)
            yield break;
        HeroRuns(DIRECTION.Right, 3);
        enemy.Attack(3, ATTACKDIRECTION.Left, 0, 0);
        yield return Wait.Seconds(2);
        if (IsHeroAlive)
            HeroRuns(DIRECTION.Right, 3);
    }
}
