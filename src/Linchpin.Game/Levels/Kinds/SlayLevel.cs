using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>A level with no pin reactions of its own: the scene does it all. Won once its beasts are dead.</summary>
public abstract class SlayLevel : LevelBase
{
    protected abstract IEnumerable<EnemyBase> Beasts { get; }

    public override bool CheckWinLevel() => IsUndecided && Beasts.All(beast => beast.isDead);
}
