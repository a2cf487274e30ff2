using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// Half a second after the scene's flip hook the hero turns and dashes left. Won once the clicker is dead.
/// </summary>
public sealed class Level370 : SlayLevel
{
    public required EnemyBase clicker2;

    protected override IEnumerable<EnemyBase> Beasts => [clicker2];

    public void Flip() => After(0.5f, () =>
    {
        HeroTurns();
        HeroRuns(DIRECTION.Left, 3);
    });
}
