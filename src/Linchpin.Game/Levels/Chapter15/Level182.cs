using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>Pin 1 has the gangster fire right at once, while he lives. Won when he is dead.</summary>
public sealed class Level182 : LevelBase
{
    public required Enemy10 enemy10;

    bool isKey1Done;

    public override void PullOut()
    {
        if (IsOut(1) && !enemy10.isDead && Latch(ref isKey1Done))
            enemy10.Attack(500, DIRECTION.Right, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy10.isDead;
}
