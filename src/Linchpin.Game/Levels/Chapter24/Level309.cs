/*
 * Lists two separately required oozes in Beasts; an object initializer that leaves either out does
 * not compile.
 */
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>Won once both oozes are dead.</summary>
public sealed class Level309 : SlayLevel
{
    public required Venom veNom, veNom2;

    protected override IEnumerable<EnemyBase> Beasts => [veNom, veNom2];
}
