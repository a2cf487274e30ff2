using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter08;

/// <summary>The hero fetches the sword; then the last gate sets him and the gladiator at each other.</summary>
public sealed class Level73 : LevelBase
{
    public required Enemy6 enemy6;
    public bool isKey1Done, isKey2Done, isKey3Done, isKey4Done;

    public override void PullOut()
    {
        if (AreOut(1, 2, 4) && Latch(ref isKey1Done))
        {
            isKey2Done = isKey4Done = true;
            HeroRuns(DIRECTION.Right);
        }
        if (JustOut(3, ref isKey3Done))
            Run(IEKey3PullOut());
    }

    public override bool CheckWinLevel() => IsUndecided && enemy6.isDead;

    Routine IEKey3PullOut()
    {
        yield return Wait.Seconds(0.5f);
        enemy6.AttackRight(2);
        HeroRuns(DIRECTION.Left);
    }
}
