using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter08;

/// <summary>The gladiator sets out over the bridge when his gate opens.</summary>
public sealed class Level71 : RescueLevel
{
    public Enemy6? enemy6;

    public override void PullOut()
    {
        if (IsOut(1))
            enemy6?.AttackRight(2);
    }
}
