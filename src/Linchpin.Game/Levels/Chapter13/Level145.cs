using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Once pins 1 to 4 are all out the hero runs left.</summary>
public sealed class Level145() : RunLevel(DIRECTION.Left, speed: 3)
{
    protected override bool IsWayOpen => AreOut(1, 2, 3, 4);
}
