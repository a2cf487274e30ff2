using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>Nothing answers the pins. Won with the ooze dead and the goal reached; the girl cheers.</summary>
public sealed class Level308 : RescueHookLevel
{
    public required Venom veNom;

    public override void PullOut()
    {
    }

    public override bool CheckWinLevel() => IsUndecided && veNom.isDead && isDone;

    /// <summary>Acts once, without stopping the hero: the win is judged while the check is still bound.</summary>
    public void CheckDone()
    {
        if (!isDone)
            Arrive(Judge.IfBound);
    }
}
