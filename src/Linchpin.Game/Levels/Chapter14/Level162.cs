using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>
/// Once pins 1, 2 and 3 are all out, the two gangsters, if both live, fire at each other: the first right, the
/// second left. That happens once, even if one of them was already dead. The level is won once both are dead; a
/// second gangster that the scene leaves out counts as gone.
/// </summary>
public sealed class Level162 : LevelBase
{
    public required Enemy10 enemy10_1;
    public Enemy10? enemy10_2;

    bool isKey1Done;

    public override void PullOut()
    {
        if (!AreOut(1, 2, 3) || !Latch(ref isKey1Done))
            return;
        if (enemy10_1.isDead || enemy10_2 is { isDead: true })
            return;
        enemy10_1.Attack(500, DIRECTION.Right, 0, 1);
        enemy10_2?.Attack(500, DIRECTION.Left, 0, 1);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy10_1.isDead && enemy10_2 is not { isDead: false };
}
