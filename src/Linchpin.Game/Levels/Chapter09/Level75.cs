using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>Pin 1 starts the hero; pins 2 and 3 uncover the springboard that throws him up to the chest.</summary>
public sealed class Level75 : LevelBase
{
    public required SceneObject objJump, objRunRight;
    public required BoxItem boxItem;

    bool isKey1Done, isKey2Done;

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done))
            HeroRuns(DIRECTION.Right);
        if (AreOut(2, 3) && Latch(ref isKey2Done))
        {
            objJump.SetActive(true);
            objRunRight.SetActive(true);
        }
    }

    public override bool CheckWinLevel() => IsUndecided && boxItem.isDead;

    public override void _PlayerRun() => HeroRuns(DIRECTION.Right);
}
