using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>Pins 2 and 1 latch; the scene sends the hero on. At the goal the rival gives up and lives.</summary>
public sealed class Level412 : RivalAndMarshalLevel
{
    public override void PullOut() => LatchOut(2, 1);

    protected override void OnGoal() => squidPlayer.StopAttack();
}
