using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter05;

/// <summary>The gate of the dog also covers one of the two crossbows.</summary>
public sealed class Level41 : LevelBase
{
    public required Dog dog;
    public required Crossbow crossbow1, crossbow2;

    public override void PullOut()
    {
        if (IsOut(2))
        {
            dog.Attack(2, ATTACKDIRECTION.Left, 0, 0);
            crossbow2.Attack();
        }
        if (IsOut(3))
            crossbow1.Attack();
    }
}
