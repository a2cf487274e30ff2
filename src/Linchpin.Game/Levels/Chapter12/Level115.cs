using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>
/// Pin 1 rouses the scorpions: the first if pin 2 is out too, the second unless pin 5 is. Won once the first is dead;
/// the second may live.
/// </summary>
public sealed class Level115 : LevelBase
{
    public required Scorpion scorpion_1, scorpion_2;

    bool isFirstSent, isSecondSent;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        if (IsOut(2) && !scorpion_1.isDead && Latch(ref isFirstSent))
            scorpion_1.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        if (!IsOut(5) && !scorpion_2.isDead && Latch(ref isSecondSent))
            scorpion_2.Attack(2, ATTACKDIRECTION.Left, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && scorpion_1.isDead;
}
