using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>No pin is answered here: where the hero lands he turns back left. Won once the devil is dead.</summary>
public sealed class Level266 : RescueHookLevel
{
    public required EnemyBase redEvil;

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead;
}
