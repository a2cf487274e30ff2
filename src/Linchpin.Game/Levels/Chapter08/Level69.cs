using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter08;

/// <summary>The gladiator walks out of his gate, unless the trap beyond it has already been sprung.</summary>
public sealed class Level69 : LevelBase
{
    public Enemy6? enemy6;

    public override void PullOut()
    {
        if (IsOut(2) && !IsOut(1))
            enemy6?.AttackLeft(2);
    }
}
