using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>
/// Pins 1 and 3 out together send the hero right, once. Won with both oozes dead and the goal reached; the girl
/// cheers.
/// </summary>
public sealed class Level299 : RescueHookLevel
{
    public required Venom veNom, veNom2;

    public override void PullOut()
    {
        if (AreOut(1, 3) && !Latched(1, 3))
        {
            LatchOut(1, 3);
            _PlayerRunRight(2);
        }
    }

    public override bool CheckWinLevel() => IsUndecided && veNom.isDead && veNom2.isDead && isDone;

    public void CheckKey13Done()
    {
        if (Latched(1, 3))
            _PlayerRunRight(2);
    }

    public void CheckIsDone() => Arrive(Judge.IfBound);

    public void CheckFlip() => HeroTurns();
}
