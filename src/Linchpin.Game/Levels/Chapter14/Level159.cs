using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>
/// Pin 4 sends the bruiser left for a step, once, while he lives; with pin 2 out too, the hero runs left, once, while
/// he lives. The level is won once the bruiser is dead.
/// </summary>
public sealed class Level159() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2, stop: 0.6f)
{
    public required Enemy8 enemy8;

    bool isKey2Done;

    protected override ICharger Charger => enemy8;
    protected override bool IsLetLoose => IsOut(4);

    public override void PullOut()
    {
        base.PullOut();
        if (AreOut(4, 2) && IsHeroAlive && Latch(ref isKey2Done))
            HeroRuns(DIRECTION.Left, 3);
    }
}
