using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>
/// The hero starts facing left. Pin 1 sends the first devil right, and pins 1 to 3 together the second; pins 4 and 5
/// together send the third after the hero. Won once all three are dead.
/// </summary>
public sealed class Level259 : LevelBase
{
    public required EnemyBase redEvil1, redEvil2, redEvil3;

    bool isKey1Done, isKey2Done, isKey3Done, isKey4Done, isKey5Done;

    protected override void OnStart()
    {
        base.OnStart();
        player.FlipX();
    }

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done))
        {
            CheckKey123Done();
            redEvil1.Attack(2, ATTACKDIRECTION.Right, 0, 0);
        }
        if (JustOut(2, ref isKey2Done) | JustOut(3, ref isKey3Done))
            CheckKey123Done();
        if (JustOut(4, ref isKey4Done) | JustOut(5, ref isKey5Done))
            CheckKey45Done();
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil1.isDead && redEvil2.isDead && redEvil3.isDead;

    void CheckKey123Done()
    {
        if (isKey1Done && isKey2Done && isKey3Done)
            redEvil2.Attack(2, ATTACKDIRECTION.Right, 0, 0);
    }

    void CheckKey45Done()
    {
        if (!isKey4Done || !isKey5Done)
            return;
        redEvil3.SetTargetMove(player.Object);
        redEvil3.Attack(2, ATTACKDIRECTION.Right, 3, 2);
    }
}
