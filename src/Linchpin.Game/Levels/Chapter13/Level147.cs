using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Pin 1 sends the hero running left.</summary>
public sealed class Level147() : RunLevel(DIRECTION.Left, speed: 2)
{
    protected override bool IsWayOpen => IsOut(1);
}
