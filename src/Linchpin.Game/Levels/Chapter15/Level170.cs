using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>
/// Pin 3 sends the bruiser right and pin 4 the dog left. Pin 2 turns the bruiser left for 2.5 s, even mid-stride.
/// Both must fall.
/// </summary>
public sealed class Level170 : DogLevel
{
    public required Enemy8 enemy8;

    bool isKey2Done, isKey3Done, isKey4Done;

    public override void PullOut()
    {
        if (IsOut(3) && !enemy8.isDead && Latch(ref isKey3Done))
            enemy8.Attack(2, ATTACKDIRECTION.Right, 0, 0);
        if (IsOut(4) && dog is { isDead: false } && Latch(ref isKey4Done))
            dog.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        if (IsOut(2) && !enemy8.isDead && IsHeroAlive && Latch(ref isKey2Done))
            TurnBack();
    }

    /// <summary>A walk that is still under way would refuse the new order, so it is called off first.</summary>
    void TurnBack()
    {
        enemy8.isAttack = false;
        enemy8.Attack(2, ATTACKDIRECTION.Left, 2.5f, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead && dog is { isDead: true };
}
