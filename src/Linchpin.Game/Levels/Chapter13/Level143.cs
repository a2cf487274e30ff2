using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>A second after pins 1 and 2 are both out the hero runs left.</summary>
public sealed class Level143() : RunLevel(DIRECTION.Left, speed: 3, delay: 1)
{
    protected override bool IsWayOpen => AreOut(1, 2);
}
