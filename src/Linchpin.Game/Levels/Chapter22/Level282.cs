using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>
/// No pin is answered here. Won once the devil and both dragons are dead; every judging first switches the hero's
/// one-way platform on.
/// </summary>
public sealed class Level282 : LevelBase
{
    public required EnemyBase redEvil;
    public required EnemyBase dragon1, dragon2;

    public override bool CheckWinLevel()
    {
        player.Get<PlatformEffector>()?.SetEnabled(true);
        return IsUndecided && redEvil.isDead && dragon1.isDead && dragon2.isDead;
    }
}
