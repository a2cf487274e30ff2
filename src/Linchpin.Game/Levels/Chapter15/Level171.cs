/*
 * Gives RunLevel a direction, a speed and the condition that opens the way; the base handles the
 * run.
 */
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>Pin 1 sends the hero right.</summary>
public sealed class Level171() : RunLevel(DIRECTION.Right, speed: 3)
{
    protected override bool IsWayOpen => IsOut(1);
}
