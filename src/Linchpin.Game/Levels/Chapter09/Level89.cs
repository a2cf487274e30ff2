using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>With all eight pins out, zones steer the hero to the girl. He leaves the way he last ran.</summary>
public sealed class Level89 : LevelBase
{
    public required SceneObject objLevelCompleted, objLevelDone, objPlayerRunLeft, objPlayerRunRight;
    public required Girl girl;

    bool isKey1Done;

    public override void PullOut()
    {
        if (!AreOut(1, 2, 3, 4, 5, 6, 7, 8) || !Latch(ref isKey1Done))
            return;
        objLevelDone.SetActive(true);
        objPlayerRunLeft.SetActive(true);
        objPlayerRunRight.SetActive(true);
    }

    public void _PLayerRunLeft() => HeroRuns(winRunDirection = DIRECTION.Left);
    public void _PLayerRunRight() => HeroRuns(winRunDirection = DIRECTION.Right);

    public override void LevelDone()
    {
        base.LevelDone();
        Cheer(girl);
    }

    public override Routine IEWinLevel() => IELeaveBy(objLevelCompleted);
}
