using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter20;

/// <summary>
/// Pin 1 sends the dog left if pin 2 is already out, and otherwise the frost ghost. Pin 3 shakes the icicles loose
/// 0.2 s later.
/// </summary>
public sealed class Level248 : IcicleLevel
{
    public required Dog dog;
    public required Enemy9 enemy9;

    bool isKey1Done, isKey3Done;

    public override void StartGame()
    {
        base.StartGame();
        dog.Init();
    }

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done))
            SendOne();
        if (JustOut(3, ref isKey3Done))
            DropIciclesAfter(0.2f);
    }

    void SendOne()
    {
        if (IsOut(2))
        {
            if (!dog.isDead)
                dog.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        }
        else if (!enemy9.isDead)
            enemy9.Attack(3, ATTACKDIRECTION.Left, 0, 0);
    }
}
