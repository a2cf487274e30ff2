using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Pin 4 fires the crossbow.</summary>
public sealed class Level151 : LevelBase
{
    public Crossbow? crossbow;

    // The latch is numbered after the first pin, though it is pin 4 that it waits for.
    bool isKey1Done;

    public override void PullOut()
    {
        if (JustOut(4, ref isKey1Done))
            crossbow?.Attack();
    }
}
