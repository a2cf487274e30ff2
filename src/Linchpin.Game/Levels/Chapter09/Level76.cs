using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>The crab leaves by whichever of its two doors opens first.</summary>
public sealed class Level76 : RescueLevel
{
    public required Enemy3 enemy3;

    bool isKey3Done, isKey4Done;

    public override void PullOut()
    {
        if (JustOut(3, ref isKey3Done))
            enemy3.AttackLeft(2);
        if (JustOut(4, ref isKey4Done))
            enemy3.AttackRight(2);
    }
}
