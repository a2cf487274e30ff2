using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>Pins 2, 3 and 5 only latch. Won at the goal once pins 3 and 5 have been out.</summary>
public sealed class Level396 : StagedLevel
{
    public override void PullOut() => LatchOut(2, 3, 5);

    public override bool CheckWinLevel() => IsUndecided && isDone && isKey3Done && isKey5Done;
}
