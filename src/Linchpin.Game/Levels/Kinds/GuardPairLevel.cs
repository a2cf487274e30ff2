using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level of two guards, won once both are dead. Pins 1 and 2 only latch; the scene sends the hero left through
/// <see cref="CheckKey12Done"/> once both are out, and its goal hook judges the win without being part of it.
/// </summary>
public abstract class GuardPairLevel : HookLevel
{
    public required EnemyBase guard1, guard2;

    public override bool CheckWinLevel() => IsUndecided && guard1.isDead && guard2.isDead;

    public void CheckKey12Done() => RunIfLatched(DIRECTION.Left, 1, 2);

    public override void PullOut() => LatchOut(1, 2);

    public void FlipPlayer() => player.FlipX();

    public void SetDone() => Arrive(Judge.IfBound);
}
