using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>
/// Once pins 1 and 2 are both out the hero sets off right a second later, and so he does whenever the scene calls
/// <see cref="CheckKey12Done"/> after that. Won once all three guards are dead.
/// </summary>
public sealed class Level320 : HookLevel
{
    public required EnemyBase guard1, guard2, guard3;

    public override bool CheckWinLevel() => IsUndecided && guard1.isDead && guard2.isDead && guard3.isDead;

    public override void PullOut()
    {
        if (AreOut(1, 2) && Latch(ref isKey2Done))
            CheckKey12Done();
    }

    public void CheckKey12Done()
    {
        if (isKey2Done)
            After(1, () => _PlayerRunRight(2));
    }
}
