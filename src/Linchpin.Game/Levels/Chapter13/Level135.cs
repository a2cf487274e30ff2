using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Pin 3 lets the bruiser charge right; with pins 1 and 2 out as well the hero runs left.</summary>
public sealed class Level135() : ChargeLevel(ATTACKDIRECTION.Right, speed: 2)
{
    public required Enemy8 enemy8;

    bool isPlayerRun;

    protected override ICharger Charger => enemy8;
    protected override bool IsLetLoose => IsOut(3);

    public override void PullOut()
    {
        base.PullOut();
        if (AreOut(1, 2, 3) && Latch(ref isPlayerRun))
            HeroRuns(DIRECTION.Left, 3);
    }
}
