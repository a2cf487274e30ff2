using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// Pins 1, 2 and 3 only set latches; the scene sends the hero, to the left once pins 1 and 3 are out, and to the right
/// once pin 2 is. Won once both guards are dead.
/// </summary>
public sealed class Level331 : FortressLevel
{
    public required EnemyBase guard1;
    public required EnemyBase guard2;

    public override void PullOut() => LatchOut(1, 2, 3);

    public override bool CheckWinLevel() => IsUndecided && guard1.isDead && guard2.isDead;

    public void CheckKey13Done() => RunIfLatched(DIRECTION.Left, 1, 3);

    public void SetDone() => Arrive(Judge.Always, Arrival.Stops | Arrival.Cheers, delay: 1.5f);
}
