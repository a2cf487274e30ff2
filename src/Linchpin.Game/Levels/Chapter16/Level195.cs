using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>Pin 3 sends the bruiser left once, while he and the hero live.</summary>
public sealed class Level195 : LevelBase
{
    public required Enemy8 enemy8;

    bool isKey3Done;

    public override void PullOut()
    {
        if (IsOut(3) && !enemy8.isDead && IsHeroAlive && Latch(ref isKey3Done))
            enemy8.AttackLeft(3);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead;
}
