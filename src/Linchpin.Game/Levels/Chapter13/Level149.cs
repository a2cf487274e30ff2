using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Pin 1 sends the living hero running right; the girl cheers at the win.</summary>
public sealed class Level149() : RunLevel(DIRECTION.Right, speed: 3)
{
    public required Girl girl;

    protected override bool IsWayOpen => IsOut(1) && IsHeroAlive;

    public override Routine IEWinLevel()
    {
        Cheer(girl);
        return base.IEWinLevel();
    }
}
