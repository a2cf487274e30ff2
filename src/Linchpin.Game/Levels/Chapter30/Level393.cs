using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>
/// Pins 2 and 3 latch. After every pull that finds pin 1 out and pin 2 latched, a hero still standing at the key runs
/// right. Won once the three pupils are dead and pin 3 has been out.
/// </summary>
public sealed class Level393 : StagedLevel
{
    public required EnemyBase zombieSchool, zombieSchool2, zombieSchool3;
    public required DetectPlayerStay keyStay;

    public override void PullOut()
    {
        LatchOut(2);
        if (IsOut(1) && isKey2Done && keyStay.isPlayerStay)
            HeroRuns(DIRECTION.Right);
        LatchOut(3);
    }

    public override bool CheckWinLevel() =>
        IsUndecided && zombieSchool.isDead && zombieSchool2.isDead && zombieSchool3.isDead && isKey3Done;
}
