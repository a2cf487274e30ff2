using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>Won once the three big guards are dead.</summary>
public sealed class Level336 : SlayLevel
{
    public required EnemyBase big1, big2, big3;

    protected override IEnumerable<EnemyBase> Beasts => [big1, big2, big3];
}
