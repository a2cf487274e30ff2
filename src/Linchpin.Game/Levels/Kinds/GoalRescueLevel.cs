using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level whose girl cheers when the hero reaches her, before the win is judged, if she lives.
/// </summary>
public abstract class GoalRescueLevel : LevelBase
{
    public required Girl girl;

    public override void LevelDone()
    {
        base.LevelDone();
        Cheer(girl);
    }
}
