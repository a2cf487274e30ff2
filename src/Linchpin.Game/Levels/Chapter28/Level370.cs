using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// Half a second after the scene's flip hook the hero turns and dashes left. Won once the clicker is dead.
/// </summary>
public sealed class Level370 : LevelBase
{
    public required EnemyBase clicker2;

    public override void PullOut()
    {
    }

    public override bool CheckWinLevel() => IsUndecided && clicker2.isDead;

    public void Flip() => After(0.5f, () =>
    {
        HeroTurns();
        HeroRuns(DIRECTION.Left, 3);
    });
}
