using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>Won once pins 2 and 3 have both been out and the zombie is dead; the pins themselves send nobody.</summary>
public sealed class Level212 : LevelBase
{
    public required Enemy1 enemy;

    bool isKey2Done, isKey3Done;

    public override void PullOut()
    {
        JustOut(2, ref isKey2Done);
        JustOut(3, ref isKey3Done);
    }

    public override bool CheckWinLevel() => IsUndecided && isKey2Done && isKey3Done && enemy.isDead;
}
