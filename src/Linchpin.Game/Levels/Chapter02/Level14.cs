/*
 * Initialises the enemy once the base start has run, then sends it right on each PullOut that
 * finds pin 1 out.
 */
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter02;

/// <summary>Pin 1 lets the burglar out.</summary>
public sealed class Level14 : LevelBase
{
    public Enemy2? enemy;

    public override void StartGame()
    {
        base.StartGame();
        enemy?.Init();
    }

    public override void PullOut()
    {
        if (IsOut(1))
            enemy?.AttackRight(2);
    }
}
