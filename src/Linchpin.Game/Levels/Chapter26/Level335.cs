/*
 * Hands its two guards to SlayLevel through Beasts and adds no rule of its own.
 */
using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>Won once both guards are dead.</summary>
public sealed class Level335 : SlayLevel
{
    public required EnemyBase guard1;
    public required EnemyBase guard2;

    /// <summary>
    /// Built afresh from the fields on each read.
    /// </summary>
    protected override IEnumerable<EnemyBase> Beasts => [guard1, guard2];
}
