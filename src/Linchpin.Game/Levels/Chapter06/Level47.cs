using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter06;

/// <summary>The bat leaves its roost, and each crossbow has a pin of its own.</summary>
public sealed class Level47 : LevelBase
{
    public required Enemy7 enemy7;
    public required Crossbow crossbow1, crossbow2;

    public override void PullOut()
    {
        if (IsOut(5))
            enemy7.AttackLeft(2);
        if (IsOut(4))
            crossbow2.Attack();
        if (IsOut(2))
            crossbow1.Attack();
    }
}
