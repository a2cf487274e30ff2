using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Pin 1 fires the crossbow and sends the hero running right.</summary>
public sealed class Level136 : LevelBase
{
    public Crossbow? crossbow;

    bool isKey1Done;

    public override void PullOut()
    {
        if (!JustOut(1, ref isKey1Done))
            return;
        crossbow?.Attack();
        HeroRuns(DIRECTION.Right);
    }
}
