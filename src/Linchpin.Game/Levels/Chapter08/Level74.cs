using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter08;

/// <summary>The champion makes for the hero when his gate opens.</summary>
public sealed class Level74 : LevelBase
{
    public Enemy6? enemy6;

    public override void PullOut()
    {
        if (IsOut(1))
            enemy6?.AttackRight(2);
    }
}
