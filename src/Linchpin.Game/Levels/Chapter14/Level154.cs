using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>Pin 2 lets the bruiser charge left; the level is won once both he and the dog are dead.</summary>
public sealed class Level154() : ChargeLevel(ATTACKDIRECTION.Left, speed: 3)
{
    public required Enemy8 enemy8;
    public required Dog dog;

    protected override ICharger Charger => enemy8;
    protected override bool IsLetLoose => IsOut(2);

    public override bool CheckWinLevel() => base.CheckWinLevel() && dog.isDead;
}
