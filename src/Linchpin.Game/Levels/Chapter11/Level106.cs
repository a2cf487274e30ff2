using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>
/// Each tiger has its pin, but only the first of the two pins pulled sends its tiger right: whichever goes, the other
/// stays put. Pin 1 has the say when both come out at once. Won once both are dead.
/// </summary>
public sealed class Level106 : LevelBase
{
    public required Tiger wolf1, wolf2;

    bool isKey1Done, isKey2Done;

    bool IsEitherSent => isKey1Done || isKey2Done;

    public override void PullOut()
    {
        if (IsOut(1) && !wolf1.isDead && !IsEitherSent)
        {
            isKey1Done = true;
            wolf1.Attack(2, ATTACKDIRECTION.Right, 0, 0);
        }
        if (IsOut(2) && !wolf2.isDead && !IsEitherSent)
        {
            isKey2Done = true;
            wolf2.Attack(2, ATTACKDIRECTION.Right, 0, 0);
        }
    }

    public override bool CheckWinLevel() => IsUndecided && wolf1.isDead && wolf2.isDead;
}
