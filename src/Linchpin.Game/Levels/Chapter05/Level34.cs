using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter05;

/// <summary>The guard charges once: through his gate or, dropped into the kennel, at the dog.</summary>
public sealed class Level34 : LevelBase
{
    public required Enemy6 enemy6;
    public required Dog dog;

    public override void PullOut()
    {
        if (IsOut(1) || (IsOut(3) && !dog.isDead))
            enemy6.AttackLeft(3);
    }
}
