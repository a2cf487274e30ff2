using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>Won once both scorpions are dead; no pin of its own sends them.</summary>
public sealed class Level119 : SlayLevel
{
    public required Scorpion scorpion_1, scorpion_2;

    protected override IEnumerable<EnemyBase> Beasts => [scorpion_1, scorpion_2];
}
