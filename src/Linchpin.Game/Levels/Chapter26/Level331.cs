using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// Pins 1, 2 and 3 only set latches. The second guard, at the end of his beat, is called off and sends the hero right
/// if pin 2 is out. Won once both guards are dead.
/// </summary>
public sealed class Level331 : FortressLevel
{
    public required EnemyBase guard1;
    public required EnemyBase guard2;

    public override void PullOut() => LatchOut(1, 2, 3);

    public override bool CheckWinLevel() => IsUndecided && guard1.isDead && guard2.isDead;

    public void SetDone() => Arrive(Judge.Always, Arrival.Stops | Arrival.Cheers, delay: 1.5f);
}
