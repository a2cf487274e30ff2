using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Pin 2 sends the first zombie left, unless the airlock is drawing him in, and the second right. The level is
/// judged again whenever the airlocks close: it is won once both zombies are dead and the hero floats no more.
/// </summary>
public sealed class Level201 : LevelBase
{
    public required Enemy1 enemy1, enemy2;

    bool isKey2Done, isKey3Done;

    protected override void OnStart()
    {
        base.OnStart();
        ListenToDoors(OnDoorSpaceChange);
    }

    public override void PullOut()
    {
        if (JustOut(2, ref isKey2Done))
        {
            if (!enemy1.isDead && !enemy1.isInHale)
                enemy1.Attack(3, ATTACKDIRECTION.Left, 0, 0);
            if (!enemy2.isDead)
                enemy2.Attack(3, ATTACKDIRECTION.Right, 0, 0);
        }
        JustOut(3, ref isKey3Done);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy1.isDead && enemy2.isDead && !player.isHale;

    public override void OnEventWinLevel() => OnInvokeEvent();

    void OnDoorSpaceChange(bool isOpen, SceneObject door)
    {
        if (!isOpen)
            CheckWin();
    }
}
