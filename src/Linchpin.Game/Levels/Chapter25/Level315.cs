using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>
/// The hero starts facing left. Pins 1 and 2 send him left once both are out, whichever comes second; pin 4 is only
/// latched. Won with the guard dead and the goal reached.
/// </summary>
public sealed class Level315 : HookLevel
{
    public required EnemyBase guard1;

    public override bool CheckWinLevel() => IsUndecided && guard1.isDead && isDone;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }

    public override void PullOut()
    {
        if (SecondOut(1, 2))
            _PlayerRunLeft(2);
        LatchOut(4);
    }

    public void CheckKey12Done() => RunIfLatched(DIRECTION.Left, 1, 2);

    public void FlipPlayer() => player.FlipX();

    public void SetDone() => Arrive(Judge.IfBound);
}
