using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>
/// Pin 1 sets the hero running, and the dog charges once he is down on its floor, or at once with pin 2 out too.
/// Pins 2 and 4 each fire the crossbow once.
/// </summary>
public sealed class Level188 : LevelBase
{
    public required Enemy2 enemy2;
    public required Dog dog;
    public Crossbow? crossbow;

    bool isPlayerRun, isDogSent, isKey2Done, isKey4Done;

    public override void PullOut()
    {
        if (IsOut(1))
        {
            if (IsHeroAlive && Latch(ref isPlayerRun))
            {
                HeroRuns(DIRECTION.Right, 3);
                Run(CheckSpecialDog());
            }
            if (IsOut(2) && Latch(ref isDogSent))
                DogCharges();
        }
        if (IsOut(4) && !enemy2.isDead && Latch(ref isKey4Done))
            crossbow?.Attack();
        if (IsOut(2) && IsHeroAlive && Latch(ref isKey2Done))
            crossbow?.Attack();
    }

    /// <summary>Once the hero is down on its floor the dog goes for whatever is ahead, unless it is off.</summary>
    Routine CheckSpecialDog()
    {
        if (dog.isDead)
            yield break;
        yield return Wait.Until(() => IsLevelWithHero(dog));
        if (!dog.isDead && !dog.isAttack)
            DogCharges();
    }

    void DogCharges() => dog.Attack(3, ATTACKDIRECTION.Right, 3, 2);

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead && dog.isDead;
}
