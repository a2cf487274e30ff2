using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>
/// The hero starts facing left; the pins work the scene alone. Won once the ooze and the golem are dead.
/// </summary>
public sealed class Level305 : SlayLevel
{
    public required Venom veNom;
    public required SandMan sandMan;

    protected override IEnumerable<EnemyBase> Beasts => [veNom, sandMan];

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }
}
