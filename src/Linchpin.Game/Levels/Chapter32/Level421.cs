using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// Pin 1 sends the hero off to the right. Once pins 1 and 2 are both out the rival charges right after him. Won at the
/// finish.
/// </summary>
public sealed class Level421 : RaceLevel
{
    /// <summary>Both pins out: the rival charges right.</summary>
    public void CheckKey12Done()
    {
        if (Latched(1, 2))
            squidPlayer.AttackRight(2);
    }

    public override void PullOut()
    {
        if (JustOut(2))
            CheckKey12Done();
        if (!JustOut(1))
            return;
        _PlayerRunRight(2);
        CheckKey12Done();
    }
}
