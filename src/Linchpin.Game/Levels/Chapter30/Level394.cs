using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>Pins 2 and 3 only latch. Won at the goal, where the hero stops.</summary>
public sealed class Level394 : StagedLevel
{
    public override void PullOut() => LatchOut(2, 3);

    public override bool CheckWinLevel() => IsUndecided && isDone;
}
