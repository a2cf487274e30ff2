using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>No pin of its own: the scene does the rest. Won once the devil is dead.</summary>
public sealed class Level271 : LevelBase
{
    public required RedEvil redEvil;

    public override void PullOut() { }

    public override bool CheckWinLevel() => redEvil.isDead;
}
