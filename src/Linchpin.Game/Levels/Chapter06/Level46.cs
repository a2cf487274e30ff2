/*
 * Orders the crossbow to attack on each PullOut that finds pin 3 out; no flag limits repeats.
 */
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter06;

/// <summary>The third pin uncovers the crossbow.</summary>
public sealed class Level46 : LevelBase
{
    public required Crossbow crossbow;

    public override void PullOut()
    {
        if (IsOut(3))
            crossbow.Attack();
    }
}
