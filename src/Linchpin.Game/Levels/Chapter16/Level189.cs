using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>With pins 1, 2 and 3 out the hero, if alive, runs right.</summary>
public sealed class Level189() : RunLevel(DIRECTION.Right, speed: 3)
{
    protected override bool IsWayOpen => IsHeroAlive && AreOut(1, 2, 3);
}
