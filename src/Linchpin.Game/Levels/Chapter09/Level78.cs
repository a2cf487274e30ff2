using Linchpin.Engine;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>Pin 1 frees one crab. Pin 5 frees the other, and the hero runs from it.</summary>
public sealed class Level78 : LevelBase
{
    public required Enemy3 enemy3_1, enemy3_2;

    bool isKey1Done, isKey5Done;

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done))
            enemy3_1.AttackLeft(1.5f);
        if (IsHeroAlive && JustOut(5, ref isKey5Done))
        {
            HeroRuns(DIRECTION.Left, 2.5f);
            enemy3_2.AttackLeft(1.5f);
        }
    }

    public override bool CheckWinLevel()
    {
        bool isMet = IsUndecided && enemy3_1.isDead && enemy3_2.isDead;
        Log.Info("CHECKLEVEL : " + isMet);
        return isMet;
    }

    /// <summary>He stops, and turns to look back.</summary>
    public override void _PlayerStop()
    {
        base._PlayerStop();
        if (IsHeroAlive)
            player.FlipX();
    }
}
