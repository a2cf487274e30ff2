using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>
/// Opens the volcano with its banner, and tells of lava walkers once the banner has had its turn. Pin 3 sends the
/// second beast left, and so do pins 4 and 6 together; pin 7 sends the first right. Won once both are dead.
/// </summary>
public sealed class Level254 : LevelBase
{
    public required EnemyBase enemy, enemy2;

    bool isKey3Done, isKey4Done, isKey6Done, isKey7Done;

    protected override void OnStart()
    {
        base.OnStart();
        ShowChapter(21);
        Run(IEShowPopup(popups => popups.popup254));
    }

    public override void PullOut()
    {
        if (JustOut(3, ref isKey3Done))
            CheckKey3Done();
        if (JustOut(4, ref isKey4Done) | JustOut(6, ref isKey6Done))
            CheckKey46Done();
        if (JustOut(7, ref isKey7Done))
            enemy.AttackRight(2);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy.isDead && enemy2.isDead;

    void CheckKey3Done() => SendSecond();

    void CheckKey46Done()
    {
        if (isKey4Done && isKey6Done)
            SendSecond();
    }

    void SendSecond()
    {
        if (!enemy2.isDead)
            enemy2.Attack(2, ATTACKDIRECTION.Left, 4, 1);
    }
}
