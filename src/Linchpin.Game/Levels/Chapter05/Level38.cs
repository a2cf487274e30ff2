using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter05;

/// <summary>One pin lets the guard out, the other uncovers the crossbow.</summary>
public sealed class Level38 : LevelBase
{
    public required Enemy6 enemy6;
    public required Crossbow crossbow;

    public override void PullOut()
    {
        if (IsOut(1))
            enemy6.Attack(2, ATTACKDIRECTION.Right, 3, 0);
        if (IsOut(2))
            crossbow.Attack();
    }
}
