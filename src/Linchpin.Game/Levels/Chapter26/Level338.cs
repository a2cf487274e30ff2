using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// Pin 3 sends the hero right at full pace, once. Won once the big guard is dead and pin 4 has been out; the girl
/// cheers.
/// </summary>
public sealed class Level338 : RescueHookLevel
{
    public required EnemyBase big1;

    public override bool CheckWinLevel() => IsUndecided && big1.isDead && isKey4Done;

    public override void PullOut()
    {
        if (JustOut(3))
            _PlayerRunRight(0);
        LatchOut(4);
    }

    public void CheckFlip() => player.FlipX();
}
