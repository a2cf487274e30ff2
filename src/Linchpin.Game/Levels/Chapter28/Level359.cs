using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// Pins 1, 2 and 3 latch. An unarmed hero dashes left whenever pin 6 is out after pin 1; once pin 3 has been out
/// and he holds a weapon, he sets off left to fight, and a hero who has fallen down the shaft stops where he lands.
/// Won once pin 2 has been out and the clicker is dead.
/// </summary>
public sealed class Level359 : RescueHookLevel
{
    public required EnemyBase clicker;

    /// <summary>How low the hero may fall before he stops running.</summary>
    const float FallLimit = -6.5f;

    public override void PullOut()
    {
        LatchOut(1, 2, 3);
        if (IsOut(6) && isKey1Done && !player.isOnWeapon)
            HeroRuns(DIRECTION.Left, 3);
    }

    public override void StartGame()
    {
        base.StartGame();
        Run(CheckPart());
    }

    public override bool CheckWinLevel() => IsUndecided && isKey2Done && clicker.isDead;

    public void SetDone() => Arrive(Judge.Once);

    public void GirlHappy() => Cheer(girl);

    /// <summary>Looks at once and then every 0.5 s, until it has sent the armed hero off.</summary>
    Routine CheckPart()
    {
        while (true)
        {
            if (isKey3Done && player.isOnWeapon)
            {
                HeroRuns(DIRECTION.Left);
                yield break;
            }
            if (player.Position.Y < FallLimit && IsHeroAlive)
            {
                player.StopMove();
                player.myAnimation.PlayIdle();
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}
