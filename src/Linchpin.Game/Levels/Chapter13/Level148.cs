using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Pin 1 sends the hero running right.</summary>
public sealed class Level148() : RunLevel(DIRECTION.Right, speed: 3)
{
    protected override bool IsWayOpen => IsOut(1);
}
