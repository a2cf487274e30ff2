using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>
/// Pin 3 sends the hero left, but only while pins 1 and 2 are both still to come. Won once the devil is dead;
/// the hero leaves to the left.
/// </summary>
public sealed class Level278 : LevelBase
{
    public required RedEvil redEvil;

    bool isKey1Done, isKey2Done, isKey3Done;

    public override void StartGame()
    {
        base.StartGame();
        winRunDirection = DIRECTION.Left;
    }

    public override void PullOut()
    {
        if (IsOut(3) && Latch(ref isKey3Done) && !isKey2Done && !isKey1Done)
            HeroRuns(DIRECTION.Left);
        if (IsOut(2))
            isKey2Done = true;
        if (IsOut(1))
            isKey1Done = true;
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead;
}
