using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Levels.Chapter06;

/// <summary>The girl cheers when the hero is let out, and is happy when he reaches her.</summary>
public sealed class Level52 : LevelBase
{
    public required Girl girl;

    public override void PullOut()
    {
        if (IsOut(1))
            Cheer(girl);
    }

    public override Routine IEWinLevel()
    {
        if (!girl.isDead)
            girl.myAnimation.PlayHappy();
        return base.IEWinLevel();
    }
}
