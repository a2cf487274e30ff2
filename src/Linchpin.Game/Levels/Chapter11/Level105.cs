using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>Pins 1 and 2 together send both tigers right, while both live; won once both are dead.</summary>
public sealed class Level105 : LevelBase
{
    public required Tiger wolf1;
    public Tiger? wolf2;

    bool isKey1Done;

    public override void PullOut()
    {
        if (!AreOut(1, 2) || wolf1.isDead || wolf2 is { isDead: true } || !Latch(ref isKey1Done))
            return;
        wolf1.Attack(2, ATTACKDIRECTION.Right, 0, 0);
        wolf2?.Attack(2, ATTACKDIRECTION.Right, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && wolf1.isDead && wolf2 is null or { isDead: true };
}
