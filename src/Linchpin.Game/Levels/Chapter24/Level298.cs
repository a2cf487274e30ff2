using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>Opens the sewers with their banner; the pins work the scene alone. Won once the ooze is dead.</summary>
public sealed class Level298 : SlayLevel
{
    public required Venom veNom;

    protected override IEnumerable<EnemyBase> Beasts => [veNom];

    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(24);
    }
}
