using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>
/// Pin 3 lets the outlaw shoot at the zombie; with pin 2 out as well he shoots again, for the girl. The hero runs
/// once all three are out.
/// </summary>
public sealed class Level185 : GoalRescueLevel
{
    public required AssasinGun assasinGun;
    public required Enemy1 enemy1;

    bool isKey2Done, isKey3Done, isPlayerRun;

    public override void PullOut()
    {
        if (AreOut(1, 2, 3) && IsHeroAlive && Latch(ref isPlayerRun))
            HeroRuns(DIRECTION.Right, 3);
        if (!IsOut(3) || assasinGun.isDead)
            return;
        // A gunman refuses no order, so each shot is kept to once by its latch alone.
        if (!enemy1.isDead && Latch(ref isKey3Done))
            assasinGun.Attack(800, DIRECTION.Right, 0, 0);
        if (IsOut(2) && !girl.isDead && Latch(ref isKey2Done))
            assasinGun.Attack(800, DIRECTION.Right, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy1.isDead;
}
