using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter18;

/// <summary>
/// With pin 1 out, pin 4 lets the right-hand rat loose to the right and pin 5 the other one to the left, each once.
/// </summary>
public sealed class Level231 : LevelBase
{
    public required Enemy12 enemy3;
    public required Enemy12 enemy6;

    bool iskey4Done, isKey5Done;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        if (IsOut(4) && !enemy6.isDead && Latch(ref iskey4Done))
            enemy6.Attack(2, ATTACKDIRECTION.Right, 0, 0);
        if (IsOut(5) && !enemy3.isDead && Latch(ref isKey5Done))
            enemy3.Attack(2, ATTACKDIRECTION.Left, 0, 0);
    }
}
