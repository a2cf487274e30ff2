using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// Every pull that finds pins 3 and 1 out with the hero inside the lower watched place sends him left. While either
/// is in, the hero is stopped there; with pin 2 out, a hero standing in the upper place is sent to the portal. Both
/// watches last only while the level is undecided. Won at the goal.
/// </summary>
public sealed class Level446 : StagedLevel
{
    public required DetectPlayerStay detectPlayer;
    public required DetectPlayerStay detectKey2;
    public required SceneObject portalIn;

    public override void StartGame()
    {
        base.StartGame();
        Run(Poll(0.1f, HoldAtTheGate));
        Run(Poll(0.8f, SendToThePortal));
    }

    public override void PullOut()
    {
        if (AreOut(3, 1) && detectPlayer.isPlayerStay)
            HeroRuns(DIRECTION.Left);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    bool HoldAtTheGate()
    {
        if (detectPlayer.isPlayerStay && player.isMove && !AreOut(3, 1))
            HeroStops();
        return false;
    }

    bool SendToThePortal()
    {
        if (IsOut(2) && detectKey2.isPlayerStay && MathF.Abs(player.Position.X - portalIn.Position.X) >= 0.45f)
            RunTowards(portalIn.Position.X);
        return false;
    }
}
