using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>The hero runs right once pins 1 and 2 are both out.</summary>
public sealed class Level178() : RunLevel(DIRECTION.Right, speed: 3)
{
    protected override bool IsWayOpen => AreOut(1, 2);
}
