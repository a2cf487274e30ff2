using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter03;

/// <summary>Pin 1 lets the wolf out, and it charges left.</summary>
public sealed class Level24 : LevelBase
{
    public Wolf? wolfEnemy;

    public override void PullOut()
    {
        if (IsOut(1))
            wolfEnemy?.AttackLeft(2);
    }
}
