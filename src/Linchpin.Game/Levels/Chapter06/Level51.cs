/*
 * Sends enemy1 right when pin 3 comes out, with isKey3Done passed by reference so the order is
 * remembered between PullOut calls.
 */
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter06;

/// <summary>The third pin lets the zombie out.</summary>
public sealed class Level51 : LevelBase
{
    public required Enemy1 enemy1;
    bool isKey3Done;

    public override void PullOut()
    {
        if (JustOut(3, ref isKey3Done))
            enemy1.Attack(2, ATTACKDIRECTION.Right, 3, 0);
    }
}
