using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// Pin 4 sends the hero left once the guard is dead and the goal has been reached; the scene sends him too, and
/// again 1.8 s later if pin 4 has been out. Won once the guard and the big guard are dead.
/// </summary>
public sealed class Level337 : HookLevel
{
    public required EnemyBase guard1, big1;

    public override bool CheckWinLevel() => IsUndecided && big1.isDead && guard1.isDead;

    public override void PullOut()
    {
        if (JustOut(4))
            CheckKey4Done();
        LatchOut(1);
    }

    public void CheckKey4Done()
    {
        if (isKey4Done && guard1.isDead && isDone)
            _PlayerRunLeft(2);
    }

    public void CheckKey4()
    {
        _PlayerRunLeft(2);
        if (isKey4Done)
            After(1.8f, () =>
            {
                if (!IsLost)
                    _PlayerRunLeft(2);
            });
    }

    /// <summary>Only marks the goal: pin 4 needs it, and the win does not.</summary>
    public void CheckDone() => Arrive(Judge.Never);
}
