using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels;

/// <summary>A showcase level outside the campaign: its third pin sets off a crossbow.</summary>
public sealed class Creative1 : LevelBase
{
    public required Crossbow crossbow;
    bool isKey3Done;

    public override void PullOut()
    {
        if (JustOut(3, ref isKey3Done))
            crossbow.Attack();
    }
}
