using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>
/// Once all five pins are out, and two seconds later the crate is still whole and to his right, the hero runs for it.
/// </summary>
public sealed class Level192 : LevelBase
{
    public BeerBoxItem? beerBoxItem;

    bool isCheckSpecial;

    public override void PullOut()
    {
        if (AreOut(1, 2, 3, 4, 5) && beerBoxItem is { isDead: false } && Latch(ref isCheckSpecial))
            Run(IECheckSpecial());
    }

    Routine IECheckSpecial()
    {
        yield return Wait.Seconds(2);
        if (beerBoxItem != null && player.Position.X < beerBoxItem.Position.X && IsHeroAlive && !beerBoxItem.isDead)
            HeroRuns(DIRECTION.Right, 2);
    }

    public override bool CheckWinLevel() => IsUndecided && beerBoxItem is { isDead: true };
}
