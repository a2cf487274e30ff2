using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter08;

/// <summary>The gladiator crosses the ring when his gate opens.</summary>
public sealed class Level65 : LevelBase
{
    public Enemy6? enemy6;

    public override void PullOut()
    {
        if (IsOut(2))
            enemy6?.Attack(2, ATTACKDIRECTION.Right, 2, 0);
    }
}
