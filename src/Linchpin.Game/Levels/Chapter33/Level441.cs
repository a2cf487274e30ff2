using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// Every pull that finds pins 1 and 2 out with the hero inside the watched place sends him right, again and again.
/// Won at the goal.
/// </summary>
public sealed class Level441 : StagedLevel
{
    public required DetectPlayerStay detectPlayerStay;

    public override void PullOut()
    {
        if (AreOut(1, 2) && detectPlayerStay.isPlayerStay)
            HeroRuns(DIRECTION.Right);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;
}
