using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>
/// Pin 1 sends the ghost right, once, while it lives. The level is won once the ghost is dead, and the girl cheers.
/// </summary>
public sealed class Level158 : RescueLevel
{
    public required Enemy9 enemy9;

    bool isKey1Done;

    public override void PullOut()
    {
        if (IsOut(1) && !enemy9.isDead && Latch(ref isKey1Done))
            enemy9.AttackRight(2);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy9.isDead;
}
