using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>
/// Pin 4 slides to and fro, and its latch follows it: the win asks for it to be out when it is judged, with both
/// big guards dead and the goal reached. The goal hook stops the hero the first time.
/// </summary>
public sealed class Level326 : HookLevel
{
    public required SpyGuardBig guard2, guard22;

    public override void PullOut() => Tracks(4);

    public override bool CheckWinLevel() => IsUndecided && guard22.isDead && guard2.isDead && isDone && isKey4Done;

    public void SetDone() => Arrive(Judge.Always, Arrival.Stops);
}
