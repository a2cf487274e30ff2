/*
 * Reacts to one pin through PullOut and a latch field, leaving the win to LevelBase.
 */
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Pin 4 fires the crossbow.</summary>
public sealed class Level151 : LevelBase
{
    public Crossbow? crossbow;

    bool isKey4Done;

    public override void PullOut()
    {
        // The latch is spent even if the crossbow is null.
        if (JustOut(4, ref isKey4Done))
            crossbow?.Attack();
    }
}
