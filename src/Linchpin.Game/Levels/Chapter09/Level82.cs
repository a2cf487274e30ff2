using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>The finish appears only as the winner sets off for it.</summary>
public sealed class Level82 : LevelBase
{
    public required SceneObject objLevelCompleted;

    public override Routine IEWinLevel() => IELeaveBy(objLevelCompleted);
}
