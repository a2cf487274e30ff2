using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>Pins 1 to 4 latch. Won once both clickers are dead and pins 1, 3 and 4 have been out.</summary>
public sealed class Level365 : MeetingLevel
{
    public required EnemyBase clicker, clicker2;

    public override void PullOut() => LatchOut(1, 2, 3, 4);

    public override bool CheckWinLevel() =>
        IsUndecided && clicker.isDead && clicker2.isDead && Latched(1, 3, 4);

    public void CheckKey134Done()
    {
    }

    public void GirlHappy() => Cheer(girl);
}
