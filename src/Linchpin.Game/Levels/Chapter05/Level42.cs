/*
 * Starts the dog on pin 2 and three crossbows together on pin 1. The two checks are independent,
 * so one PullOut call can set off both, and each keeps its own flag between calls.
 */
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter05;

/// <summary>One pin looses three crossbows, another the dog.</summary>
public sealed class Level42 : LevelBase
{
    public required Dog dog;
    public required Crossbow crossbow1, crossbow2, crossbow3;
    bool isKey1Done, isKey2Done;

    public override void PullOut()
    {
        if (JustOut(2, ref isKey2Done))
            dog.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        if (JustOut(1, ref isKey1Done))
        {
            crossbow1.Attack();
            crossbow2.Attack();
            crossbow3.Attack();
        }
    }
}
