/*
 * Orders the crossbow to attack on each PullOut that finds pin 1 out; no flag limits repeats.
 */
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter06;

/// <summary>The first pin uncovers the crossbow.</summary>
public sealed class Level45 : LevelBase
{
    public required Crossbow crossbow;

    public override void PullOut()
    {
        if (IsOut(1))
            crossbow.Attack();
    }
}
