using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Each pull of pin 2 while pin 3 is in sends the hero running right two seconds later. Won with the gem taken.
/// </summary>
public sealed class Level207 : LevelBase
{
    public required GameItem gameItem;

    public override void PullOut()
    {
        if (IsOut(2) && !IsOut(3))
            Run(IEDelayMove());
    }

    public override bool CheckWinLevel() => IsUndecided && gameItem.isDead;

    Routine IEDelayMove()
    {
        yield return Wait.Seconds(2);
        if (IsHeroAlive)
            HeroRuns(DIRECTION.Right, 3);
    }
}
