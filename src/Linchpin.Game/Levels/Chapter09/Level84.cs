using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>The crab sets off by the first way that opens: pin 1, or pins 3 and 4.</summary>
public sealed class Level84 : RescueLevel
{
    public required Enemy3 enemy3;

    bool isKey2Done, isKey3Done;

    public override void PullOut()
    {
        if (JustOut(1, ref isKey2Done))
            enemy3.AttackLeft(2);
        if (AreOut(3, 4) && Latch(ref isKey3Done))
            enemy3.AttackLeft(2);
    }
}
