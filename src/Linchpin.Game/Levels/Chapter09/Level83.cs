using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>Pin 1 sends the hero and the crab at each other.</summary>
public sealed class Level83 : LevelBase
{
    public required Enemy3 enemy3;

    bool isKey1Done;

    public override void PullOut()
    {
        if (!JustOut(1, ref isKey1Done))
            return;
        HeroRuns(DIRECTION.Right);
        enemy3.AttackLeft(2);
    }
}
