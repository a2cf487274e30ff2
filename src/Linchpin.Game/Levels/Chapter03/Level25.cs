using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter03;

/// <summary>Pin 1 lets the first wolf out. The second charges with it only once pin 2 is out as well.</summary>
public sealed class Level25 : LevelBase
{
    public Wolf? wolfEnemy1, wolfEnemy2;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        wolfEnemy1?.AttackLeft(2);
        if (IsOut(2))
            wolfEnemy2?.AttackLeft(2);
    }
}
