using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>
/// Pin 4 sends the bruiser charging left, once, while he and the hero live. With pin 1 out too, a pull after his
/// death sends the hero running left, once. The level is won once the bruiser is dead.
/// </summary>
public sealed class Level161() : ChargeLevel(ATTACKDIRECTION.Left, speed: 3)
{
    public required Enemy8 enemy8;

    bool isPlayerRun;

    protected override ICharger Charger => enemy8;
    protected override bool IsLetLoose => IsOut(4) && IsHeroAlive;

    public override void PullOut()
    {
        base.PullOut();
        if (AreOut(4, 1) && enemy8.isDead && IsHeroAlive && Latch(ref isPlayerRun))
            HeroRuns(DIRECTION.Left, 2);
    }
}
