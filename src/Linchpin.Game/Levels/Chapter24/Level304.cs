using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>
/// Pin 1 can be pushed back in, and its latch follows it on every pull. The goal hook only marks the goal: the
/// next pull judges the win, which needs pin 1 out at that moment.
/// </summary>
public sealed class Level304 : HookLevel
{
    public required Venom veNom;

    public override void PullOut() => Tracks(1);

    public override bool CheckWinLevel() => IsUndecided && isDone && isKey1Done;

    public void CheckIsDone() => Arrive(Judge.Never);
}
