using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter01;

/// <summary>Pin 1 lets the zombie out, and a wall can shut behind him.</summary>
public sealed class Level06 : LevelBase
{
    public EnemyBase? enemy;
    public SceneObject? objWall;

    public override void PullOut()
    {
        if (!IsOut(1) || IsLost)
            return;
        Log.Info("===============> Zombie attack!");
        enemy?.AttackLeft(1);
    }

    public void _OnWall() => objWall?.SetActive(true);
}
