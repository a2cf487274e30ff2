/*
 * Sends enemy3 right when pin 1 comes out, remembered in isKey1Done; the win rule is left to
 * RescueLevel.
 */
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>Pin 1 lets the crab out.</summary>
public sealed class Level80 : RescueLevel
{
    public required Enemy3 enemy3;

    bool isKey1Done;

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done))
            enemy3.AttackRight(2);
    }
}
