using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>
/// Nothing answers the pins. At the turn the hero looks back: with the girl come down he has reached the goal,
/// and otherwise he runs back left. Won with the ooze dead and the goal reached; the girl cheers.
/// </summary>
public sealed class Level303 : RescueHookLevel
{
    public required Venom veNom;

    /// <summary>The girl has come down to the turn; the scene may give its start value.</summary>
    public bool isWife;

    public override bool CheckWinLevel() => IsUndecided && veNom.isDead && isDone;

    public void CheckWife() => isWife = true;

    public void CheckFlip()
    {
        HeroTurns();
        if (isWife)
            CheckIsDone();
        else
            _PlayerRunLeft(2);
    }

    public void CheckIsDone() => ArriveOnce(Arrival.Stops);
}
