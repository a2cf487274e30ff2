using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>Pin 1 has the gangster shoot right once, while he lives.</summary>
public sealed class Level197 : LevelBase
{
    public required Enemy10 enemy10;

    bool isKey1Done;

    public override void PullOut()
    {
        if (IsOut(1) && !enemy10.isDead && Latch(ref isKey1Done))
            enemy10.Attack(800, DIRECTION.Right, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy10.isDead;
}
