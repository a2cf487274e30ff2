using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>With all four pins out the hero runs right.</summary>
public sealed class Level108() : RunLevel(DIRECTION.Right, speed: 3)
{
    protected override bool IsWayOpen => AreOut(1, 2, 3, 4);
}
