using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>Pin 1 has the gangster shoot right once, while he and the girl live.</summary>
public sealed class Level191 : GoalRescueLevel
{
    public required Enemy10 enemy10;

    bool isKey1Done;

    public override void PullOut()
    {
        // Like every gunman he refuses no order: the latch alone keeps this to one shot.
        if (IsOut(1) && !enemy10.isDead && !girl.isDead && Latch(ref isKey1Done))
            enemy10.Attack(800, DIRECTION.Right, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy10.isDead;
}
