using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>
/// Pin 2 makes the gangster fire right, once, hard; the other pins only change the scene. Won once he is dead.
/// </summary>
public sealed class Level163 : LevelBase
{
    public required Enemy10 enemy10;

    bool isKey2Done;

    // A dead gunman fires nothing, and his pin is spent all the same.
    public override void PullOut()
    {
        if (IsOut(2) && Latch(ref isKey2Done))
            enemy10.Attack(1000, DIRECTION.Right, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy10.isDead;
}
