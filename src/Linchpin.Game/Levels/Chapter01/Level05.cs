/*
 * Sends the enemy left on each PullOut that finds pin 1 out, so later pulls repeat the order.
 */
using Linchpin.Engine;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter01;

/// <summary>Pin 1 lets the zombie out.</summary>
public sealed class Level05 : LevelBase
{
    public EnemyBase? enemy;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        Log.Info("===============> Zombie attack!");
        enemy?.AttackLeft(1);
    }
}
