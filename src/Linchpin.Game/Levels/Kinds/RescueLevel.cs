using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>A level whose girl cheers at the win, if she has lived to see it.</summary>
public abstract class RescueLevel : LevelBase
{
    public required Girl girl;

    public override Routine IEWinLevel()
    {
        Cheer(girl);
        return base.IEWinLevel();
    }
}
