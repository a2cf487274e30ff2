using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter20;

/// <summary>
/// Every pull while pin 1 is out sends the frost ghost left and shakes the icicles loose 0.3 s later, dead ghost or
/// not: a ghost already under way, or dead, ignores the order.
/// </summary>
public sealed class Level244 : IcicleLevel
{
    public required Enemy9 enemy9;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        enemy9.Attack(2.5f, ATTACKDIRECTION.Left, 0, 0);
        DropIciclesAfter(0.3f);
    }
}
